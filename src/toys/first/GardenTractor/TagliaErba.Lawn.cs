// Sowing the lawn, and growing it back.
public sealed partial class TagliaErba
{
    public Template prefab = null!;
    public SceneObject containerFili = null!;
    public SceneObject angoloAltoSx = null!;
    public SceneObject angoloBassoDx = null!;
    public float gapTraRighe;
    public float distanzaTraFili;
    public List<SceneObject> fili = [];
    public int filiTagliati;
    public int numeroFili;
    public Signal Regrew = new();

    private const int BladesPerFrame = 50;
    private const float SunkenY = -1.25f;

    public void GeneraPrato() => StartRoutine(Sow());

    /// <summary>
    /// The count is cleared at once, before the routine's half-second wait. Frame tests it against
    /// numeroFili, and would otherwise start another Regrow on each frame of that wait.
    /// </summary>
    public void ResetPrato()
    {
        filiTagliati = 0;
        StartRoutine(Regrow());
    }

    /// <summary>
    /// Rows run from far to near, and blades from left to right. With the toy's corners and gaps
    /// that is 50 rows of 32, or 1,600 blades.
    /// </summary>
    private IEnumerable<Vector3> Places()
    {
        var (farLeft, nearRight) = (angoloAltoSx.Position, angoloBassoDx.Position);
        for (var z = farLeft.Z; z > nearRight.Z; z -= gapTraRighe)
        {
            for (var x = farLeft.X; x < nearRight.X; x += distanzaTraFili)
                yield return new(x, 0, z);
        }
    }

    private IEnumerator<Wait> Sow()
    {
        numeroFili = Places().Count();
        fili = new(numeroFili);
        foreach (var place in Places())
        {
            var scatter = new Vector3(Rng.Range(0, distanzaTraFili), containerFili.Position.Y, Rng.Range(0, distanzaTraFili));
            fili.Add(prefab.Instantiate(containerFili, place + scatter, Quaternion.Identity));
            // Sowing pauses after every 50 blades, so 1,600 of them spread over about 32 frames
            // instead of stalling one.
            if (fili.Count % BladesPerFrame == 0)
                yield return Wait.NextFrame;
        }

        telecamera.TweenPosition(posizioneCameraFinale.Position, 0.5f);
        // Muovi ignores the finger until this is set, so the mower cannot drive over a half-sown
        // lawn.
        inizializzato = true;
        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> Regrow()
    {
        yield return Wait.RealSeconds(0.5f);
        // The container sinks before its blades are switched on, so they rise out of the turf
        // instead of popping up.
        containerFili.Position = containerFili.Position.WithY(SunkenY);
        foreach (var blade in fili)
            blade.IsActive = true;

        containerFili.TweenY(0, 1);
        Regrew.Raise();
    }
}
