/*
 * Lays out the login invitation, with its picture, speech bubble, goods tray and login button.
 * PromoteFacebookLoginActivity finds the button as "FacebookButton" and its label as "txt", so a
 * new name here must be changed there too.
 */
using Plomby.Game.Activities.Offers;

namespace Plomby.Game.Activities.Facebook;

/// <summary>The invitation to log in: an octopus brings the post.</summary>
public static class LoginPromotionTemplate
{
    [Template("DialogFacebookLogin")]
    public static Node Build() => Frames.Dialog("login_gift_title", 640, 880,
        Ui.Image("Shore", "post_shore", Ui.Image("Postman", "post_octopus").At(-150, -8).Bobbing()).At(0, 208),
        Frames.Speech("Talk", 270, 190, EnumDirection.Left,
            Labels.Dark("TextPro", "sign_fb_login", 28).Stretch(new Insets(22, 16, 22, 24)))
            .At(124, 236),
        GoodsSlots.Tray().At(0, -76),
        Buttons.Blue("FacebookButton", "login_facebook", 360, 112, label: "txt").WithIcon("icon_user").At(0, -276))
        .WithFrame("post_frame")
        .WithRibbon(Hue.Blue);
}
