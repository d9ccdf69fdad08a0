/// <summary>Shuttles between two points along a curve.</summary>
public sealed class MuoviNuovo : Component
{
    /// <summary>The end point, counted from the start, when there is no end object.</summary>
    public Vector3 vettoreMovimento;

    /// <summary>Cycles a second; negative runs backwards.</summary>
    public float velocita;

    public bool timeIndipendent = true;
    public Curve curva = Curve.Smooth.BackAndForth();

    /// <summary>Whether the start and end objects are read again in every frame.</summary>
    public bool aggiornaPosizioni;

    public SceneObject? posizioneFinale;
    public SceneObject? posizioneInizialeTrans;

    /// <summary>Raised whenever a cycle completes.</summary>
    public Signal callbackAnimazione = new();

    private Vector3 posizioneIniziale;
    private Vector3 posizioneFinaleVettore;
    private float oldKeyframe;

    public void AggiornaPosizioni()
    {
        if (posizioneInizialeTrans != null)
            posizioneIniziale = posizioneInizialeTrans.Position;
        if (posizioneFinale != null)
            posizioneFinaleVettore = posizioneFinale.Position;
    }

    protected override void Start()
    {
        posizioneIniziale = posizioneInizialeTrans != null ? posizioneInizialeTrans.Position : Owner.Position;
        posizioneFinaleVettore = posizioneFinale != null ? posizioneFinale.Position : posizioneIniziale + vettoreMovimento;
    }

    protected override void Frame()
    {
        var tempo = timeIndipendent ? Time.RealNow : Time.Now;
        var t = curva.At(velocita * tempo);
        if (callbackAnimazione.Count > 0)
            ReportCycle(velocita * tempo % 1);
        if (aggiornaPosizioni)
            AggiornaPosizioni();
        Owner.Position = Vector3.Lerp(posizioneIniziale, posizioneFinaleVettore, t);
    }

    private void ReportCycle(float currentKeyframe)
    {
        if ((velocita > 0 && currentKeyframe < oldKeyframe) || (velocita < 0 && currentKeyframe > oldKeyframe))
            callbackAnimazione.Raise();
        oldKeyframe = currentKeyframe;
    }
}
