namespace Pacifolium.Engine;

/// <summary>Pushes the bodies inside its object's trigger, like a current.</summary>
public sealed class AreaEffector2D : Component
{
    /// <summary>Degrees anticlockwise from the world's x axis; straight up by default.</summary>
    public float ForceAngle { get; set; } = 90;

    public float ForceMagnitude { get; set; }

    /// <summary>Up to this much is added to the magnitude at random, for each body and step.</summary>
    public float ForceVariation { get; set; }

    /// <summary>Added to the bodies' own drag.</summary>
    public float Drag { get; set; }

    protected override void TriggerStayed(Collider2D other)
    {
        if (other.IsTrigger || other.Body is not { } body)
            return;
        var magnitude = ForceMagnitude + (ForceVariation == 0 ? 0 : ForceVariation * Rng.Value);
        body.AddForce(Vector2.AtAngle(ForceAngle) * magnitude);
        body.AddForce(-body.Velocity * (Drag / (1 + Drag * Time.PhysicsDelta)), ForceMode.Acceleration);
    }
}
