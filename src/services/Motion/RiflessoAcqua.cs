/// <summary>Glides from its starting place to a world point, over and over.</summary>
public sealed class RiflessoAcqua : Component
{
    public Vector3 posFinale;

    /// <summary>Seconds for one glide.</summary>
    public float velocita;

    private Vector3 posIniziale;

    protected override void Start()
    {
        posIniziale = Owner.Position;
        Anima();
    }

    private void Anima()
    {
        Owner.Position = posIniziale;
        Owner.TweenPosition(posFinale, velocita).Then(Anima);
    }
}
