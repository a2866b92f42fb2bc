namespace Plomby.Framework.UI.Texts;

/// <summary>Puts translated strings into texts. A text is set once: a later change of language leaves it as it is.</summary>
public static class RichTextExtend
{
    /// <summary>Gives the text the font of the current language. A style made for the old font becomes its counterpart.</summary>
    public static void BindLocalFont(this RichText self)
    {
        var assets = AssetBundleCacheManager.Instance;
        self.Style = assets.GetFontMaterial(self.Style.Name, self.Typeface.Name) ?? self.Style;
        self.Typeface = assets.GetFontAsset();
    }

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
