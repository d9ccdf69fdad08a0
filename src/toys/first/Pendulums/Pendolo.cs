/// <summary>Swings its object by the app's time, and ticks at each end.</summary>
public sealed class Pendolo : Component
{
    private const float EndOfSwing = 0.9f;

    /// <summary>Radians a second.</summary>
    public float velocita;

    /// <summary>The amplitude in degrees.</summary>
    public float angolo;
    public AudioClip? suono;
    public SceneObject trans = null!;
    public float angoloIniziale;
    public bool suonato;

    protected override void Wake() => (trans, angoloIniziale) = (Owner, Owner.LocalEulerAngles.Z);

    protected override void Frame()
    {
        var swing = MathF.Sin(Time.Now * velocita);
        trans.LocalEulerAngles = trans.LocalEulerAngles.WithZ(angoloIniziale + swing * angolo);
        if (suono is null)
            return;
        var isAtEnd = MathF.Abs(swing) > EndOfSwing;
        if (isAtEnd && !suonato)
            GestoreSuoni.Instance.Play(suono, 1, 0.1f, 0.3f, 0, true);
        suonato = isAtEnd;
    }
}
