/// <summary>A tap that a second one may still turn into a double tap.</summary>
public sealed class IstanzaTap(TouchableV2 scriptManager, Vector2 posizioneScreen)
{
    public Vector2 posizioneScreen = posizioneScreen;

    private float tempoVita;

    internal void Age()
    {
        tempoVita += scriptManager.deltaTime;
        if (tempoVita > scriptManager.sogliaTempoDoubleTap)
            scriptManager.DistruggiIstanzaTap(this);
    }
}
