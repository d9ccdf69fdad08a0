/// <summary>Keeps a UI element over a 3D object.</summary>
public sealed class UIFllowerModel : Component
{
    public SceneObject? m_TargeModel;

    protected override void Frame()
    {
        if (m_TargeModel != null && Camera.MainIfAny is { } camera)
            Owner.Position = camera.WorldToScreen(m_TargeModel.Position);
    }
}
