// The lid, the lights and the stars, which move by a fixed step in each frame.
public sealed partial class MusicBox
{
    /// <summary>
    /// Lamps are built at this intensity. ClosedBox tests before it subtracts, so a lamp rests up
    /// to one step lower, at 0.047 when it starts from 0.05.
    /// </summary>
    public const float DimLight = 0.05f;
    private const float BrightLight = 0.65f;
    private const float LightStep = 0.003f;
    private const float LidStep = 0.15f;
    private const float GlitterStep = 0.003f;
    private const float GlitterTop = 0.4f;

    public SceneObject CarillonCoperchio_0 = null!;
    public SceneObject GlitterManico = null!;
    public SceneObject GlitterManico_1 = null!, GlitterManico_2 = null!, GlitterManico_3 = null!;
    public SceneObject star_1 = null!, star_2 = null!, star_3 = null!;
    public Light Scence_PointLight = null!;
    public Light starLight_1 = null!, starLight_2 = null!, starLight_3 = null!;

    private bool MoveUp_1 = true, MoveUp_2 = true, MoveUp_3 = true;
    private bool MoveUp_2_doble = true;

    private static void Raise(SceneObject node, float step) => node.LocalPosition += Vector3.Up * step;

    /// <summary>
    /// Drops only while the height is above zero, so a rod comes to rest at zero or less than one
    /// step below it.
    /// </summary>
    private static void Lower(SceneObject node, float step) => Raise(node, node.LocalPosition.Y > 0 ? -step : 0);

    private static bool IsPastABound(SceneObject node) => node.LocalPosition.Y is < 0 or > GlitterTop;

    /// <summary>
    /// The direction changes only once the node is outside 0 to 0.4; in between, the caller's flag
    /// carries it from step to step.
    /// </summary>
    private static void Bob(SceneObject node, ref bool isRising, float step)
    {
        if (IsPastABound(node))
            isRising = node.LocalPosition.Y < 0;
        Raise(node, isRising ? step : -step);
    }

    private void OpenBox()
    {
        // X is a quaternion component, the sine of half the angle, not degrees: 0.25 is reached at
        // about 29 degrees, some 193 frames of 0.15.
        if (CarillonCoperchio_0.LocalRotation.X <= 0.25f)
            CarillonCoperchio_0.TurnLocally(new(LidStep, 0, 0));
        if (GlitterManico.LocalPosition.Y <= 0.2f)
            Raise(GlitterManico, 0.001f);
        foreach (var light in (ReadOnlySpan<Light>)[Scence_PointLight, starLight_1, starLight_2, starLight_3])
            light.Intensity += light.Intensity <= BrightLight ? LightStep : 0;
    }

    /// <summary>
    /// Runs in each unpaused frame without a grip, even when the box is shut, so each movement
    /// needs its own stopping test.
    /// </summary>
    private void ClosedBox()
    {
        if (CarillonCoperchio_0.LocalRotation.X >= 0)
            CarillonCoperchio_0.TurnLocally(new(-LidStep, 0, 0));
        if (GlitterManico.LocalPosition.Y >= 0)
            Raise(GlitterManico, -GlitterStep);
        foreach (var light in (ReadOnlySpan<Light>)[Scence_PointLight, starLight_1, starLight_2, starLight_3])
            light.Intensity -= light.Intensity >= DimLight ? LightStep : 0;
        Lower(GlitterManico_1, GlitterStep);
        Lower(GlitterManico_2, MoveUp_2_doble ? GlitterStep : 2 * GlitterStep);
        Lower(GlitterManico_3, GlitterStep);
        // Arms the middle star's double speed for the next turn of the crank.
        MoveUp_2_doble = true;
    }

    private void StarMove()
    {
        Log.Info("StarMove");
        Log.Info(MoveUp_2_doble ? "StarMove:True" : "StarMove:False");
        Bob(GlitterManico_1, ref MoveUp_1, GlitterStep);
        Bob(GlitterManico_3, ref MoveUp_3, GlitterStep);
        // The middle star climbs at 0.006 a step against the others' 0.003, which puts it out of
        // time with them. The first bound it passes clears the flag, and only ClosedBox sets it
        // again.
        MoveUp_2_doble &= !IsPastABound(GlitterManico_2);
        Bob(GlitterManico_2, ref MoveUp_2, MoveUp_2_doble ? 2 * GlitterStep : GlitterStep);
    }

    private void Starwhirl(bool isClockwise)
    {
        var degrees = isClockwise ? 1 : -1;
        star_1.TurnLocally(new(0, 0, degrees));
        star_2.TurnLocally(new(0, degrees, 0));
        star_3.TurnLocally(new(0, 0, degrees));
    }
}
