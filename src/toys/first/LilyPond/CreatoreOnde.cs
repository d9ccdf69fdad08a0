/// <summary>Leaves a trail of pooled ripples as its object moves.</summary>
public sealed class CreatoreOnde : Component
{
    public float distanzaOnde;
    public int numeroPool;
    public List<SceneObject> poolOnde = [];
    public SceneObject prefabOnda = null!;
    public SceneObject parent = null!;
    public AudioClip[] suoniAcqua = [];
    public Vector3 oldPos;
    public float distanza;

    public void CreaPool()
    {
        poolOnde = [];
        for (var i = 0; i < numeroPool; i++)
            poolOnde.Add(prefabOnda.Copy(parent, Owner.Position, Quaternion.Identity).Hidden());
        oldPos = Owner.Position;
    }

    /// <summary>Starts a ripple here; false when every ripple is in use.</summary>
    public bool AttivaOnda()
    {
        // A ripple counts as free while it is hidden, so whatever plays it must hide its object at
        // the end, as Onda does, or the pool runs dry.
        if (poolOnde.Find(static each => !each.IsActive) is not { } ripple)
            return false;
        ripple.Position = Owner.Position;
        ripple.IsActive = true;
        GestoreSuoni.Instance.Play(Rng.Pick(suoniAcqua), pitch: 1, randomPitch: 0.1f, volume: 1, channel: 0, waitForComplete: true);
        return true;
    }

    protected override void Wake() => CreaPool();

    protected override void Frame()
    {
        if (Owner.Position == oldPos)
            return;
        distanza += Vector3.Distance(oldPos, Owner.Position);
        if (distanza > distanzaOnde)
        {
            // With no free ripple, both distanza and oldPos stay as they are, so the next frame
            // tries again even if the object has stopped. After a success the count restarts from
            // zero, and travel beyond distanzaOnde is dropped.
            if (!AttivaOnda())
                return;
            distanza = 0;
        }

        oldPos = Owner.Position;
    }
}
