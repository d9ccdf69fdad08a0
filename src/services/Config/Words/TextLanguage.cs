using DravoFramework;

/// <summary>Fills the UI text on its object with a word by id each time it is enabled.</summary>
public sealed class TextLanguage : Component
{
    public int word_index;

    protected override void Enabled() => Owner.Require<UiText>().Text = LanguageManager.GetInstance().GetWord(word_index);
}
