namespace Plomby.Framework.UI.Texts;

/// <summary>The key that a <see cref="TextPro"/> shows when it starts.</summary>
public sealed class LocalizationTextExtend
{
    private RichText? mTextPro;

    public bool UseLocalization { get; set; }

    public string Key { get; internal set; } = "";

    public void Initializa(RichText text) => mTextPro = text;

    public void UpdateText()
    {
        if (UseLocalization)
            mTextPro?.BindLocal(Key);
    }

    /// <summary>There is nothing to release: the text was set once.</summary>
    public void Release()
    {
    }
}
