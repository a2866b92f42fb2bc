namespace Plomby.Game.Shell.Splash;

/// <summary>The privacy notice, low on the screen so that the logo shows above it.</summary>
public static class DialogPrivatePolicyTemplate
{
    [Template(nameof(DialogPrivatePolicy))]
    public static Node Build() => Frames.Overlay(
            Frames.Window("Dialog", "loading_notice", 640, 660,
                    Frames.Inset("Image", 540, 370,
                        Ui.Layer("Content",
                            Labels.Dark("txtWelcome", "privacy_welcome", 30).Sized(490, 170).At(0, 78),
                            Labels.Dark("txtContent", size: 26).Sized(490, 140).At(0, -92)
                                .Saying("loading_notice_des",
                                    Link("settings_terms", Settings.Current.TermsUrl),
                                    Link("settings_policy", Settings.Current.PrivacyUrl))
                                .With<RichTextHyperlinks>())).At(0, 55),
                    Buttons.Green("SingleButton", "privacy_accept", width: 380).At(0, -205))
                .WithoutClose()
                .At(0, -130))
        .Sorted(0, SortingLayer.PopLayer)
        .With<DialogPrivatePolicy>();

    private static string Link(string key, string address) =>
        $"<link=\"{address}\"><color=#1f66cc><u>{Localization.Get(key)}</u></color></link>";
}
