namespace Plomby.Framework.UI.Texts;

/// <summary>A text that can translate a key by itself when it starts.</summary>
public class TextProBase : RichText
{
    public LocalizationTextExtend LocalizationTextExtend { get; } = new();

    /// <summary>The key to show at start, in place of whatever was set before then; empty for none.</summary>
    public string StartKey
    {
        get => LocalizationTextExtend.Key;
        set => (LocalizationTextExtend.Key, LocalizationTextExtend.UseLocalization) = (value, value.Length > 0);
    }

    protected override void OnCreate() => LocalizationTextExtend.Initializa(this);

    protected override void OnStart() => LocalizationTextExtend.UpdateText();
}
