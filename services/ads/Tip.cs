namespace Plomby.Services.Ads;

/// <summary>A playing tip: the stem of its text keys, its picture, and the chapter whose sea is behind it.</summary>
internal sealed record Tip(string Key, string Picture, int Chapter)
{
    public string TitleKey => $"ad_tip_{Key}_title";

    public string TextKey => $"ad_tip_{Key}";

    public string Backdrop => $"bg_chapter_{Chapter}";

    /// <summary>Fills the children "Picture", "Title" and "Text".</summary>
    public void ShowOn(Node view)
    {
        view.Get<Image>("Picture").Sprite = AssetLoader.Sprite(Picture);
        view.Get<RichText>("Title").Text = Localization.Get(TitleKey);
        view.Get<RichText>("Text").Text = Localization.Get(TextKey);
    }
}
