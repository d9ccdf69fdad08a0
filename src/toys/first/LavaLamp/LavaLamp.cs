/// <summary>Swings the force of a current up and down between two limits.</summary>
public sealed class LavaLamp : Component
{
    public AreaEffector2D areaEffector = null!;
    public float forzaMassima;
    public float velocita;
    public float modSu = 1;

    protected override void Frame()
    {
        areaEffector.ForceMagnitude += Time.Delta * velocita * modSu;
        if (areaEffector.ForceMagnitude > forzaMassima)
            modSu = -1;
        else if (areaEffector.ForceMagnitude < -forzaMassima)
            modSu = 1;
    }
}
