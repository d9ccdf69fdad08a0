namespace Pacifolium.TouchInput;

/// <summary>One finger's invisible anchor, and the spring from it to the body that it holds.</summary>
internal abstract class Dragger(SceneObject anchor)
{
    public SceneObject Anchor { get; } = anchor;

    /// <summary>How far along the finger's ray the anchor hangs.</summary>
    public float Length { get; set; }

    /// <summary>The held body's drag from before it was grabbed.</summary>
    public (float Linear, float Angular) OwnDrags { get; set; }

    public abstract Component? Held { get; }

    /// <summary>The held body's drag now.</summary>
    public abstract (float Linear, float Angular) Drags { get; set; }

    /// <summary>Hooks the spring to the movable body that the ray meets first, if it meets one.</summary>
    public abstract bool TryGrab(Ray ray, SpringDrag settings);

    public abstract void LetGo();
}
