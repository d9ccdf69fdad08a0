/// <summary>A box of billiard balls, scattered afresh each time that it opens.</summary>
public sealed class PalleBiliardo : Accelerometro
{
    public int numPalle;
    public SceneObject pallaPrefab = null!;

    private const float ScatterWidth = 9;

    public void CreaPalle()
    {
        // A negative count gives an empty box.
        palle = new SceneObject[Math.Max(numPalle, 0)];
        for (var i = 0; i < palle.Length; i++)
        {
            // Centres fall from -4.5 to 4.5 on both axes.
            var place = new Vector3(Rng.Value - 0.5f, Rng.Value - 0.5f, 0) * ScatterWidth;
            palle[i] = pallaPrefab.Copy(Owner, place, Quaternion.Identity);
            palle[i].IsActive = true;
        }
    }

    protected override void Start()
    {
        // Fills the inherited palle before the base class starts, and before the balls look up
        // their numbers in it.
        CreaPalle();
        base.Start();
    }
}
