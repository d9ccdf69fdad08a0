namespace Pacifolium.ActionPack;

/// <summary>Shows a child between the last two places of a parent that moves in physics steps, so that it does not judder.</summary>
public sealed class StepBlend : Component
{
    /// <summary>How far the parent moved in the last step.</summary>
    public Vector3 LastStep { get; set; }

    protected override void Frame() => Owner.LocalPosition = LastStep * (Time.StepFraction - 1);
}
