namespace Pacifolium.Tour;

/// <summary>Stops a run as soon as some object's pose is not a number.</summary>
internal sealed class NumberCheck : Audience
{
    public override void Step(GameSession session)
    {
        session.Step();
        foreach (var root in Scenes.Roots)
            Check(root);
    }

    private static void Check(SceneObject target)
    {
        if (!target.IsActive)
            return;
        if (!float.IsFinite(Vector3.Sum(target.LocalPosition + target.LocalScale) + target.LocalRotation.Length()))
            throw new PlayStopped($"{target} is at {target.LocalPosition}, turned {target.LocalRotation}, scaled {target.LocalScale}.");
        for (var i = 0; i < target.Children.Count; i++)
            Check(target.Children[i]);
    }
}
