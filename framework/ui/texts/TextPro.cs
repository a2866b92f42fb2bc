namespace Plomby.Framework.UI.Texts;

/// <summary>The text that templates carry.</summary>
public sealed class TextPro : TextProBase;
