namespace Plomby.Game.Shell.Legal;

/// <summary>The terms or the privacy policy: a web page if the settings name one, otherwise the game's own text.</summary>
public sealed record LegalPage(string TitleKey, string TextKey, string Address)
{
    public static LegalPage Terms => new("settings_terms", "terms_text", Settings.Current.TermsUrl);

    public static LegalPage Privacy => new("settings_policy", "privacy_text", Settings.Current.PrivacyUrl);

    /// <summary>Markup for a link to the page, which <see cref="OpenLink"/> follows.</summary>
    public string Link => $"<link=\"{TitleKey}\"><color=#1a56ad><u>{Localization.Get(TitleKey)}</u></color></link>";

    public static void OpenLink(string link) => (link == Terms.TitleKey ? Terms : Privacy).Open();

    public void Open()
    {
        if (Address == "")
            LegalPageView.Show(this);
        else
            App.OpenUrl(Address);
    }
}
