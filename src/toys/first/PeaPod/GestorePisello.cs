/// <summary>The pod: once every pea is out it slides away and comes back full.</summary>
public sealed class GestorePisello : Component
{
    public List<Pisello> piselli = [];
    public int premuti;
    public WorldText contatore = null!;

    private const float Beat = 0.3f;
    private Vector3 startPosition;

    public void PremiPisello()
    {
        if (++premuti >= piselli.Count)
            Resetta();
    }

    public void Resetta() => StartRoutine(ResettaCoroutine());

    public IEnumerator<Wait> ResettaCoroutine()
    {
        yield return Wait.Seconds(Beat);
        var leaving = Owner.TweenY(-15, Beat);
        yield return Wait.Seconds(Beat);
        leaving.Cancel();
        // The label itself holds the count, so its text has to be a whole number from the start.
        contatore.Text = $"{int.Parse(contatore.Text) + 1}";
        // From about -15 this lifts the pod to about 20, so that it comes back from above. Pressed
        // peas ignore the finger until Alza, so none is counted meanwhile.
        Owner.Position += Vector3.Up * 35;
        Owner.TweenY(startPosition.Y, Beat);
        premuti = 0;
        foreach (var pea in piselli)
            pea.Alza();
    }

    protected override void Start() => startPosition = Owner.Position;
}
