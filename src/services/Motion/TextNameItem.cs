/// <summary>Holds a name label at a fixed slant, however the object that carries it turns.</summary>
public sealed class TextNameItem : Component
{
    private WorldText? textName;

    protected override void Wake() => textName = Owner.GetAbove<WorldText>();

    protected override void Frame()
    {
        if (textName != null && Camera.MainIfAny is { } camera)
            textName.Owner.Rotation = Quaternion.Facing(new(-180, -40, camera.Owner.Forward.Z));
    }
}
