using Pacifolium.Services;

/// <summary>Raises one event in every frame of a shake, and another once it has died down.</summary>
public sealed class ShakeTrigger : ShakeDetector
{
    public Signal callbackShake = new();
    public Signal callbackFineShake = new();
    public float tempoPrimaDiConsiderareConclusoLoShake = 0.7f;
    public float timerShake;
    public bool hasShaken;

    public void Shake()
    {
        callbackShake.Raise();
        hasShaken = true;
        timerShake = 0;
    }

    public void FineShake()
    {
        callbackFineShake.Raise();
        hasShaken = false;
    }

    protected override void Frame()
    {
        if (DetectShake())
            Shake();
        if (!hasShaken)
            return;
        timerShake += Time.RealDelta;
        if (timerShake > tempoPrimaDiConsiderareConclusoLoShake)
            FineShake();
    }
}
