namespace Plomby.Framework.UI.Languages;

/// <summary>The localised font for a field that the player types in.</summary>
public static class InputFieldExtend
{
    /// <param name="self">The field's node; every text in it, typed or placeholder, gets the font.</param>
    public static void BindLocalFont(this Node self)
    {
        var font = self.GetOrAdd<LocalizedFontEvent>().Font = new LocalizedFont();
        foreach (var text in self.GetInTree<RichText>(includeHidden: true))
            text.Typeface = font.Load();
    }
}
