/*
 * Checks how text is looked up, capitalised and applied to labels when the language changes. The
 * first test calls the lookup alone with a key that has no translation, so the default text comes
 * back styled. The second attaches a TextMutil to a label and follows it through two changes of
 * language until it is destroyed.
 */
using quonda.sdk;

namespace Muster.Tests;

public sealed class LocalisedTextTests
{
    /// <summary>
    /// FirstCap leaves the letters after the first as they are, while FirstCapOnly lowers them.
    /// Empty text has no first letter and must pass through.
    /// </summary>
    [Theory]
    [InlineData(StateCapText.FirstCap, "play NOW", "Play NOW")]
    [InlineData(StateCapText.FirstCapOnly, "play NOW", "Play now")]
    [InlineData(StateCapText.FirstCapOnly, "", "")]
    [InlineData(StateCapText.AllCap, "fight", "FIGHT")]
    public void TheDefaultTextIsCapitalisedAsAsked(StateCapText style, string text, string expected) =>
        Assert.Equal(expected, MutilLanguage.getStringWithKey("key", style, FormatText.None, null, text));

    [Fact]
    public void AChangeOfLanguageRewritesKeyedLabelsAndTheirFontOnce()
    {
        using var app = new TestApp().Start();
        var label = new Entity("Label").Add(new UiText { Text = "Play", Size = 45 });
        var text = label.Entity.Add<TextMutil>();
        app.Step();
        MutilLanguage.setTextWithKey(label, "key", "0d0o");
        Assert.Equal("Play", label.Text);

        (text.key, MutilLanguage.Instance.isChangeFont, SDKManager.Instance.fontSize) = ("play", true, 0.5f);
        MutilLanguage.Instance.setLang("vi");
        // The second change is what exposes repeated scaling: 45 * 0.5 is kept as 22, and halving
        // again would give 11.
        MutilLanguage.Instance.setLang("th");

        Assert.Equal(("", 22, "th"), (label.Text, label.Size, Host.Prefs.GetString("mem_set_lang")));
        label.Entity.Destroy();
        // A destroyed label must leave the shared list, or later language changes would still try
        // to write to it.
        Assert.Empty(MutilLanguage.Instance.listTxt);
    }
}
