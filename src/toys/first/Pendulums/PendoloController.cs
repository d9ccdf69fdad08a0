/// <summary>Steps the pace that all the pendulums share.</summary>
public sealed class PendoloController : Component
{
    public const float PaceStep = 2;
    public const float FastestPace = 10;

    public float velocita;
    public List<Pendolo> pendoli = [];

    public void AumentaVelocita()
    {
        // The pace runs 2, 4, 6, 8, 10, then back to 2, and is copied to the listed pendulums so
        // that they stay in step.
        velocita += PaceStep;
        if (velocita > FastestPace)
            velocita = PaceStep;
        foreach (var pendulum in pendoli)
            pendulum.velocita = velocita;
    }
}
