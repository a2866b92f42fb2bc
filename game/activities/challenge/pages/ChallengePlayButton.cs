/*
 * Dresses the button for the first fragment on the page that can be played or waited for, while
 * ChallengeUIView handles the tap. The rewarded ad component and the plain look take turns on the
 * same button, so each status goes through one of two helpers that switch the component on or off.
 */
namespace Plomby.Game.Activities.Challenge.Pages;

/// <summary>The look of the large button under the album: play, play for an ad, or wait.</summary>
internal sealed class ChallengePlayButton(Node button)
{
    /// <summary>Hidden on the page of an earlier week, and once this week has nothing left to play.</summary>
    public void UpdateChallengePlayBtn(List<UIThemeImageData> pictures)
    {
        var next = pictures
            .Where(picture => picture.IsCurrentTheme)
            .SelectMany(picture => picture.FragmentItemDatas)
            .FirstOrDefault(IsNext);
        button.Active = next is not null;
        if (next is null)
            return;

        var label = button.Get<RichText>("text");
        switch (next.FragmentStatus)
        {
            case EnumFragmentStatus.AdToPlay:
                label.BindLocal("early_access");
                ShowRewardAdNode();
                break;
            case EnumFragmentStatus.FreeToPlay:
                label.BindLocal("play");
                HideRewardAdNode(Hue.Green, "icon_play");
                break;
            // IsNext lets only three statuses through, so this branch is the waiting one.
            default:
                label.ShowWait(next.EndDateTimeToFreePlay);
                HideRewardAdNode(Hue.Grey, "icon_clock");
                break;
        }
    }

    /// <summary>
    /// A pending finish animation counts as won, although FragmentFinished stays false until the
    /// cell is drawn. Locked fragments do not match, so they cannot keep the button visible.
    /// </summary>
    private static bool IsNext(UIFragmentItemData fragment) => fragment is
    {
        FragmentFinished: false,
        NeedPlayFinishedAniamtion: false,
        FragmentStatus: EnumFragmentStatus.FreeToPlay or EnumFragmentStatus.AdToPlay or EnumFragmentStatus.WaitTimeToPlay,
    };

    private void ShowRewardAdNode()
    {
        button.Child("Icon").Active = false;
        var offer = button.Get<UseRewardAdComponent>();
        offer.Enabled = true;
        offer.CheckAdStatus();
    }

    private void HideRewardAdNode(Hue hue, string icon)
    {
        var offer = button.Get<UseRewardAdComponent>();
        offer.CloseAdStatus();
        offer.Enabled = false;
        // The hue's name completes the sprite name, and the label style follows the same hue.
        button.Get<Image>().Show($"Common_Button_Big{hue}");
        button.Get<Image>("Icon").Show(icon);
        button.Get<RichText>("text").Style = TextStyles.On(hue);
    }
}
