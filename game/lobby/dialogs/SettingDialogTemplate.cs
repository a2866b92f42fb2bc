/*
 * Builds the node tree of the settings dialog and computes its height. Build stacks the buttons in
 * a column first, because the frame's height is measured from them, and then places the switches,
 * the two large buttons, that column and the version note. SettingDialog calls HeightFor again
 * once it has hidden rows, so both use one formula.
 */
namespace Plomby.Game.Lobby.Dialogs;

/// <summary>The look of <see cref="SettingDialog"/>, which is as high as the buttons that it shows.</summary>
public static class SettingDialogTemplate
{
    private const float Width = 540;
    private const float Gap = 12;
    /// <summary>
    /// Serves as the column's offset from the top and as the first term of HeightFor, so moving the
    /// column also resizes the dialog.
    /// </summary>
    private const float ButtonsTop = 530;
    private const float Foot = 96;

    [Template("DialogSetting")]
    public static Node Build()
    {
        var buttons = Ui.Column("ButtonArea", Gap,
            Row("FacebookButton", "login_facebook", "icon_user", Hue.Blue).Containing(GiftHint()),
            Row("RateUsButton", "settings_rate", "icon_star", Hue.Blue),
            Row("ContactUsButton", "settings_contact", "icon_mail", Hue.Blue),
            Ui.Node("Item4",
                Buttons.Link("PrivacyButton", "settings_policy", 260).At(-135, 0),
                Buttons.Link("TermsServiceButton", "settings_terms", 260).At(135, 0))
            .Sized(Width, 48));

        return Frames.Dialog("bar_settings", 640, HeightFor(buttons),
            Ui.Node("SlidersArea",
                Frames.Inset("sliderBg", Width, 290,
                    Switch("MusicSlider", "settings_music", "icon_music").At(0, 90),
                    Switch("SoundSlider", "settings_sound", "icon_sound"),
                    Switch("HintSlider", "settings_vibration", "icon_vibration").At(0, -90))
                .At(0, -240),
                Mode("imgTur", "button_tutorial_green").At(-139, -458),
                Mode("imgSave", "button_map_blue").At(139, -458))
            .Anchored(Alignment.Top),
            buttons.Anchored(Alignment.Top).Pivoted(Alignment.Top).At(0, -ButtonsTop),
            Ui.Node("Item5", Labels.Note("TmpVersion", size: 22).Showing("Version 1.0.0")).Anchored(Alignment.Bottom).At(0, 70));
    }

    /// <summary>
    /// Adds a gap after each active child and takes the last one back. Three rows of 84 and the
    /// link row of 48 give 3 * 96 + 60 - 12 = 336, and with 530 above and 96 below the height is
    /// 962.
    /// </summary>
    public static float HeightFor(Node buttons) =>
        ButtonsTop + buttons.Children.Where(button => button.Active).Sum(button => button.Size.Y + Gap) - Gap + Foot;

    private static Node Switch(string name, string key, string icon) => Ui.Node(name,
        Ui.Icon("Disc", "round_blue", 72, Ui.Icon("Icon", icon, 40).At(0, 2)).At(-212, 0),
        Labels.Dark("Name", key, 34).OneLine().Aligned(Alignment.Left).Sized(220, 60).At(-50, 0),
        Buttons.Switch("Slider").At(160, -SettingSlider.TrackY));

    private static Node Mode(string name, string key) =>
        Buttons.Green(name, key, 262).Containing(Ui.Icon("ad", "icon_video", 52).Rotated(-12).InCorner(16));

    /// <summary>
    /// The label is named TextInfo because SettingDialog finds it by that name to swap the login
    /// and logout captions.
    /// </summary>
    private static Node Row(string name, string key, string icon, Hue hue) =>
        Buttons.Wide(name, hue, key, 440, 84, label: "TextInfo").WithIcon(icon);

    private static Node GiftHint() => Ui.Icon("TextTipWithArrow", "icon_gift", 64).InCorner(10).Swaying(8, 1.6f);
}
