/*
 * Fills one row of the album from a picture's data. SetData sets the chest and the seams, then
 * passes the fragments in turn to ShowFragment, which strips the node with Uncover and lets Cover
 * put on what the status calls for. A fragment that has just been won is covered once more, so
 * that PlayFinish can take the cover off as an animation. Cells are recycled, so drawing has to
 * clear the tweens, overlays and tap handlers of earlier data.
 */
using Plomby.Game.Activities.Challenge.Pictures;

namespace Plomby.Game.Activities.Challenge.Pages;

/// <summary>One picture of a theme: its fragments, each covered until it is won, and its chest.</summary>
public sealed class ChallengeImageCellView : ListCell
{
    private const string PlayBadge = "TouchArea/Play", AdBadge = "TouchArea/AD", WaitBadge = "TimeLock";
    private const float SeamFadeSeconds = 0.2f, BadgeFadeSeconds = 1, RevealStepSeconds = 0.3f;

    /// <summary>
    /// The badges under TouchArea are listed beside it, because hiding only the parent would bring
    /// an old badge back as soon as TouchArea is switched on again.
    /// </summary>
    private static readonly string[] Overlays = ["Black", "Lock", "TouchArea", PlayBadge, AdBadge, WaitBadge];

    /// <summary>Gets the status and the level id of a tapped fragment.</summary>
    public Action<EnumFragmentStatus, string>? OnTouchCellAction { get; set; }

    public void SetData(UIThemeImageData picture)
    {
        Node.Child("rewards").Active = picture.ShowChest;
        ShowSeam(Node.Child("line1"), picture);
        ShowSeam(Node.Child("line2"), picture);
        foreach (var (index, fragment) in picture.FragmentItemDatas.Index())
        {
            // Nodes count from one, so index 0 goes to img1. The first missing node ends the loop.
            if (Node.Find($"img{index + 1}") is not { } node)
                return;
            ShowFragment(node, fragment, new ChallengeLevelId(picture.ThemeId, picture.ImageId, fragment.FragmentId));
        }
    }

    private static void ShowSeam(Node seam, UIThemeImageData picture)
    {
        seam.KillTweens();
        // Full opacity is restored first, since an earlier fade may have left the seam
        // transparent.
        seam.Faded(1).Active = picture.ShowChest || picture.IsJustFinished;
        if (!picture.ShowChest && picture.IsJustFinished)
            seam.FadeTo(0, SeamFadeSeconds);
    }

    /// <summary>Takes everything off a fragment, including what a recycled cell was in the middle of.</summary>
    private static void Uncover(Node fragment)
    {
        fragment.KillTweens();
        foreach (var path in Overlays)
            fragment.Child(path).Faded(1).Active = false;
    }

    private static void ShowMark(Node mark, string sprite)
    {
        mark.Get<Image>().Show(sprite);
        mark.Active = true;
    }

    private static void PlayFinish(Node fragment, Node badge)
    {
        var tick = fragment.Child("Lock");
        // The data already counts the fragment as finished, so it must not be tapped during the 1
        // + 0.3 + 0.3 = 1.6 seconds of fading.
        fragment.Child("TouchArea").OnTap(null);
        fragment.Sequence()
            .Append(badge.FadeTo(0, BadgeFadeSeconds))
            .Call(() => ShowMark(tick, "Challenge_Settlement_Right"))
            .Append(tick.FadeTo(0, RevealStepSeconds))
            .Append(fragment.Child("Black").FadeTo(0, RevealStepSeconds))
            .Then(() => Uncover(fragment));
    }

    private void ShowFragment(Node node, UIFragmentItemData fragment, ChallengeLevelId id)
    {
        Uncover(node);
        var image = node.Get<Image>();
        // ChallengePictures names a fragment's sprite by its level id, so an equal name means that
        // the collage need not be composed again.
        if (image.Sprite?.Name != id.ToString())
            image.Sprite = ChallengePictures.Fragment(id);
        if (fragment.FragmentFinished && !fragment.NeedPlayFinishedAniamtion)
            return;

        // Cover must run before the status is overwritten below, because it picks the badge from
        // it.
        var badge = Cover(node, fragment, id.ToString());
        if (!fragment.NeedPlayFinishedAniamtion)
            return;

        // The flag is cleared in the shared data, so a redraw of this cell does not play the
        // animation twice.
        fragment.NeedPlayFinishedAniamtion = false;
        fragment.FragmentStatus = EnumFragmentStatus.UnKnow;
        fragment.FragmentFinished = true;
        if (badge is null)
            Uncover(node);
        else
            PlayFinish(node, badge);
    }

    /// <summary>Darkens a fragment, and returns the badge that says how it can be played; a locked one has none.</summary>
    private Node? Cover(Node node, UIFragmentItemData fragment, string levelId)
    {
        // Play captures this copy, so a tap reports the status that was drawn, even if the data
        // changes afterwards.
        var status = fragment.FragmentStatus;
        var touchArea = node.Child("TouchArea").OnTap(null);
        touchArea.Active = node.Child("Black").Active = true;
        Node badge;
        switch (status)
        {
            case EnumFragmentStatus.FreeToPlay:
                badge = node.Child(PlayBadge);
                touchArea.OnTap(Play);
                break;
            case EnumFragmentStatus.AdToPlay:
                badge = node.Child(AdBadge);
                touchArea.OnTap(Play);
                RewardedAdOffer.ReachedPage();
                break;
            case EnumFragmentStatus.WaitTimeToPlay:
                badge = node.Child(WaitBadge);
                badge.Get<RichText>("txt").ShowWait(fragment.EndDateTimeToFreePlay);
                break;
            default:
                ShowMark(node.Child("Lock"), "icon_lock");
                return null;
        }

        badge.Active = true;
        return badge;

        void Play() => OnTouchCellAction?.Invoke(status, levelId);
    }
}
