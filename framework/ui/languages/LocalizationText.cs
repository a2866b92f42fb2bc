namespace Plomby.Framework.UI.Languages;

/// <summary>Holds a text key and hears of language changes. It leaves the text itself to whoever set it.</summary>
public class LocalizationText : Component
{
    public string TextKey { get; set; } = "";

    public void SetTextKey(string key)
    {
        TextKey = key;
        UpdateText();
    }

    /// <summary>The refresh, which changes nothing unless a subclass gives it something to do.</summary>
    public virtual void UpdateText()
    {
    }

    protected override void OnStart()
    {
        this.Listen(NvEventType.E_I18N_LANGUAGE_CHANGED, OnLanguageChanged);
        UpdateText();
    }

    private void OnLanguageChanged() => UpdateText();
}
