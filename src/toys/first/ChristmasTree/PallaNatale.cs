/// <summary>A glass bauble that breaks on a hard hit.</summary>
public sealed class PallaNatale : Component
{
    public float sogliaRottura = 10;
    public AudioClip suonoPallaRotta = null!;
    public SceneObject pallaIntera = null!;
    public SceneObject pallaSpezzata = null!;
    public bool isRotta;

    public void RompiPalla(bool hanging)
    {
        isRotta = true;
        GestoreSuoni.Instance.Play(suonoPallaRotta, 1, 0, 1, 1, false);
        var whole = pallaIntera.Position;
        pallaSpezzata.Position = hanging ? whole.WithZ(-4.42f) : whole + Vector3.Forward * 1.3f;
        // The copy is placed before it is shown, as BrokenBauble shatters it on Start.
        pallaSpezzata.Rotation = pallaIntera.Rotation;
        (pallaSpezzata.IsActive, pallaIntera.IsActive) = (true, false);
        // The broken copy is a child of the supply, so it outlives this object.
        Owner.Destroy();
    }

    protected override void ContactBegan(Contact3D contact)
    {
        // A further contact after the break is ignored. A speed equal to the threshold already
        // breaks the glass.
        if (!isRotta && contact.RelativeVelocity.Length() >= sogliaRottura)
            RompiPalla(hanging: false);
    }
}
