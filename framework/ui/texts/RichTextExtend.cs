namespace Plomby.Framework.UI.Texts;

/// <summary>Puts translated strings into texts. A text is set once: a later change of language leaves it as it is.</summary>
public static class RichTextExtend
{
    /// <summary>Gives the text the font of the current language. Its style suits every font, so that stays.</summary>
    public static void BindLocalFont(this RichText self) =>
        self.Typeface = AssetBundleCacheManager.Instance.GetFontAsset();

    public static void SetLocalWithString(this RichText self, string content)
    {
        self.Text = content;
        self.BindLocalFont();
    }

    /// <param name="param">Values for {0}, {1} and so on; a dictionary among them serves {name}.</param>
    public static void BindLocal(this RichText self, string key, params object?[]? param) =>
        self.SetLocalWithString(Localization.Get(key, param));

    /// <summary>Like <see cref="BindLocal"/>, with arguments that are keys themselves. Without a list it does nothing.</summary>
    public static void BindLocalWithLocalParam(this RichText self, string key, IEnumerable<string>? paramStrs)
    {
        if (paramStrs is not null)
            self.BindLocal(key, [.. paramStrs.Select(argument => Localization.Get(argument))]);
    }
}
