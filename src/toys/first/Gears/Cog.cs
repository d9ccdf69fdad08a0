namespace Pacifolium.FirstToys;

/// <summary>One wheel of the train: where it sits, how its teeth lie at twelve o'clock, and how fast it turns.</summary>
internal sealed record Cog(int Teeth, Color Color, Vector2 Centre, float Phase = 0, float Ratio = 1)
{
    private const float RadiusPerTooth = 0.0625f;
    private const float Thickness = 0.26f;
    private const float RimWidth = 0.27f;

    public float Radius => Teeth * RadiusPerTooth;

    /// <summary>
    /// The crank's angle wraps at twelve o'clock, which jumps a wheel by <see cref="Ratio"/> turns. With this many windows it
    /// looks the same afterwards.
    /// </summary>
    private int Windows => Enumerable.Range(Teeth > 12 ? 5 : 4, Teeth)
        .First(count => MathF.Abs(count * Ratio - MathF.Round(count * Ratio)) < 0.001f);

    /// <summary>A wheel that meshes with this one, in a direction given in degrees anticlockwise from the right.</summary>
    public Cog Driving(int teeth, float bearing, Color color)
    {
        var teethPassed = (bearing - Phase) * Teeth / 360;
        var phase = bearing + 180 - (0.5f - teethPassed) * 360 / teeth;
        return new(teeth, color, Centre + Vector2.AtAngle(bearing) * (Radius + teeth * RadiusPerTooth), phase, -Ratio * Teeth / teeth);
    }

    public Shape Model()
    {
        var hub = 0.14f + Radius * 0.16f;
        var rim = Radius - RimWidth;
        var wheel = Outline.Gear(Teeth, Radius);
        if (Teeth > 12)
        {
            var spokes = Outline.Rectangle(Radius, 0.2f).Move(Radius / 2, 0).Ring(Windows);
            wheel -= (Outline.Circle(rim - 0.08f, Windows * 10) - Outline.Circle(hub + 0.08f, Windows * 5) - spokes).Rounded(0.07f);
        }
        else if (Teeth > 8)
        {
            wheel -= Outline.Circle(Radius * 0.125f, 14).Move(Radius * 0.58f, 0).Ring(Windows);
        }

        var boss = Shape.Cylinder(hub, Thickness + 0.14f, 0.05f, 24).Turn(90, 0, 0).Paint(Color.Lighter(0.35f));
        return (Shape.Extrude(wheel, Thickness, 0.04f).Paint(Color) + boss).Turn(0, 0, Phase);
    }
}
