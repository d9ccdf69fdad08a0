/*
 * Checks two ways to look up a word, LanguageManager and FontLibraryController, and the components
 * that put words into texts. Both read the same two-row table and follow the language set by
 * onInitFontLibrary.
 */
using DravoFramework;

namespace Pacifolium.Tests.Services;

public sealed class WordTests : RuntimeTest
{
    /// <summary>
    /// The base constructor has made the runtime by now. Word 2 has no Chinese text, and the lookup
    /// must return that empty text, not the English one.
    /// </summary>
    public WordTests() => Runtime.Content.Add("Config/Config_Words", () => """
        <T><Config_Words id="1" CN_Text="你好" EN_Text="Hello" /><Config_Words id="2" CN_Text="" EN_Text="Only English" /></T>
        """);

    [Theory]
    [InlineData(FontLibraryEnum.CN, 1, "你好")]
    [InlineData(FontLibraryEnum.CN, 2, "")]
    [InlineData(FontLibraryEnum.EN, 1, "Hello")]
    public void BothLookupsFollowTheLanguage(FontLibraryEnum language, int id, string word)
    {
        FontLibraryController.onInitFontLibrary(language);
        Assert.Equal(word, LanguageManager.GetInstance().GetWord(id));
        Assert.Equal(word, FontLibraryController.onGetFontLibraryValue(id));
    }

    [Fact]
    public void TextsAreFilledAndOnlyTheFontLibraryReportsAMissingWord()
    {
        // Build lets nothing wake until the ids are set, so each component looks up its final id.
        var root = Build(root =>
        {
            root.Child("World").Add<WorldText>().Owner.Add<FontLibraryController>().FontID = 1;
            root.Child("Unset").Add<UiText>().Owner.Add<FontLibraryController>();
            root.Child("Textless").Add<FontLibraryController>();
            root.Child("Unknown").Add<UiText>().Owner.Add<TextLanguage>().word_index = 9;
            root.Child("Label").Add<UiText>().Owner.Add<TextLanguage>().word_index = 1;
        });
        var label = root.Require("Label").Require<UiText>();
        Assert.Equal(("你好", "你好"), (root.GetBelow<WorldText>()!.Text, label.Text));
        Assert.Equal(("", ""), (root.Require("Unknown").Require<UiText>().Text, root.Require("Unset").Require<UiText>().Text));
        // This comes from "Unset", whose id was left at -1. "Textless" has no text to fill and
        // reports nothing, and the unknown word 9 just gives an empty text.
        Assert.Equal(["缺少字库编号：-1"], TakeErrors());

        FontLibraryController.onInitFontLibrary(FontLibraryEnum.EN);
        // Switching the object off and on makes the label fetch its word again, now in English.
        label.Owner.IsActive = false;
        label.Owner.IsActive = true;
        Assert.Equal("Hello", label.Text);
    }
}
