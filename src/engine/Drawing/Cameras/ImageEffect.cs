namespace Pacifolium.Engine;

/// <summary>Redraws the picture of the camera on its object through the shader of a material.</summary>
public class ImageEffect : Component
{
    /// <summary>Its shader reads the picture from "_MainTex", and its own last output from "_PrevFrame".</summary>
    public Material? Material { get; set; }

    /// <summary>Runs just before the effect is drawn: the place to set the material's values.</summary>
    public virtual void Prepare()
    {
    }

    protected override void Enabled() => DrawSystem.Current.Effects.Add(this);

    protected override void Disabled() => DrawSystem.Current.Effects.Remove(this);
}
