/// <summary>
/// The record that a <see cref="Touchable"/> passes with every event. Positions are in the viewport unless named
/// World.
/// </summary>
public sealed class Tocco(int indiceTocco, SceneObject gameObjectTocco)
{
    public Vector3 posizione;

    /// <summary>The movement between the two samples before this one, so it trails the pointer by a frame.</summary>
    public Vector3 delta;
    public Vector3 oldPosizione;
    public Vector3 posizioneIniziale;
    public Vector3 posizioneFinale;
    public bool isOnGameObject;

    /// <summary>Where the pointer was last on the object.</summary>
    public Vector3 posizioneWorld;
    public Vector3 deltaWorld;
    public Vector3 oldPosizioneWorld;
    public Vector3 posizioneInizialeWorld;
    public Vector3 posizioneFinaleWorld;
    public float tempoTocco;
    public float tempoInizioTocco;
    public float tempoFineTocco;
    public float distanzaPercorsa;
    public float distanzaPercorsaWorld;
    public Vector3 posizioneFinalePreviousTocco;
    public int indiceTocco = indiceTocco;
    public SceneObject gameObjectTocco = gameObjectTocco;

    public float VelocitaMedia() => distanzaPercorsa / tempoTocco;

    public float VelocitaMediaWorld() => distanzaPercorsaWorld / tempoTocco;
}
