/*
 * Builds both account notices with one method, each Template line supplying a dialog's name, text,
 * button and caption. The button names must match those that the FacebookNotice classes look up.
 */
namespace Plomby.Game.Activities.Facebook;

/// <summary>The two notices about the account.</summary>
public static class FacebookNoticeTemplates
{
    [Template("DialogFacebookLoginFailed", "login_facebook_fail", "btnRetry", "login_facebook")]
    [Template("DialogFacebookLoginSuccess", "logout_fb_success", "btnOK", "continue")]
    public static Node Build(string text, string button, string caption) => Frames.Dialog("loading_notice", 620, 520,
        Frames.Inset("Bg", 510, 230, Labels.Dark("TextPro", text).Stretch(26)).At(0, 60),
        Buttons.Green(button, caption, label: "TextPro").At(0, -128));
}
