/// <summary>One die.</summary>
public sealed class Dado : Component
{
    public Body3D rigid = null!;

    /// <summary>Marker i sits on the face that shows i + 1.</summary>
    public List<SceneObject> numeri = [];
    public AudioSource audioSource = null!;

    private const float StillSpeed = 0.05f;

    public bool IsFermo() => rigid.AngularVelocity.Length() < StillSpeed && rigid.Velocity.Length() < StillSpeed;

    /// <summary>The face on top; of two that are level, the lower number.</summary>
    public int GetNumero()
    {
        var (number, highest) = (1, -10f);
        for (var i = 0; i < numeri.Count; i++)
        {
            if (numeri[i].Position.Y > highest)
                (number, highest) = (i + 1, numeri[i].Position.Y);
        }

        return number;
    }

    public void Rumore()
    {
        audioSource.Pitch = 1 + Rng.Range(-0.1f, 0.25f);
        if (!audioSource.IsPlaying)
            audioSource.Play();
    }

    protected override void Wake() => rigid = Owner.Require<Body3D>();
}
