/// <summary>Swings a camera rig round the world's origin. Bind <see cref="Gira"/> to a recogniser's drag.</summary>
public sealed class CameraOrbit : Component
{
    /// <summary>The part that tilts.</summary>
    public SceneObject asseY = null!;

    /// <summary>The part that turns.</summary>
    public SceneObject asseX = null!;

    /// <summary>The gain of horizontal drags.</summary>
    public float velocitaRotazioneY;

    /// <summary>The gain of vertical drags.</summary>
    public float velocitaRotazioneX;

    private float ratio;

    public void Gira(Tocco tocco)
    {
        asseX.Orbit(Vector3.Zero, Vector3.Up, tocco.delta.X * ratio * velocitaRotazioneY * Time.Delta);
        asseY.Orbit(Vector3.Zero, Vector3.Right, tocco.delta.Y * velocitaRotazioneX * Time.Delta);
    }

    // A whole number, not the exact aspect: the gains are tuned to it.
    protected override void Start() => ratio = Screen.Height / Screen.Width;
}
