namespace Pacifolium.Engine;

/// <summary>What text in the UI and text in the world have in common.</summary>
public interface IText : ITinted
{
    string Text { get; set; }

    bool IsBold { get; set; }

    TextEffects Effects { get; set; }
}
