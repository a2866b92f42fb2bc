/*
 * Writes the title, progress, dots and arrows into the album's panel, whose nodes it finds by
 * path. It remembers no page, so ChallengeUIView calls all three updates whenever the page
 * changes.
 */
namespace Plomby.Game.Activities.Challenge.Pages;

/// <summary>Says which theme is shown: its title, its time or progress, its dot, and which ways the pages turn.</summary>
internal sealed class ChallengePageHeader(Node panel)
{
    private const int MostDots = 10;
    private const string ShownDot = "Challenge_List_002", OtherDot = "Challenge_List_001";

    public void UpdateThemeDescription(List<UIThemeImageData> pictures)
    {
        if (pictures is not [var first, ..])
            return;

        var fragments = pictures.SelectMany(picture => picture.FragmentItemDatas).ToList();
        var finished = fragments.Count(fragment => fragment.FragmentFinished);
        // Entries without fragments are spacers, so the theme id comes from the last entry that
        // has some, or is 0 if none has.
        var themeId = pictures.FindLast(picture => picture.FragmentItemDatas.Count > 0)?.ThemeId ?? 0;
        panel.Get<RichText>("themeName").BindLocal($"theme_title_{themeId}");

        var progress = panel.Get<RichText>("timeBg/themeFinishedTime");
        // With 2 of 9 fragments finished, the current week shows 7 left and another week shows 200
        // / 9 = 22 percent. Max keeps a page without fragments from dividing by zero.
        if (first.IsCurrentTheme)
            progress.BindLocal("play_in_challenge", first.LastTime, fragments.Count - finished);
        else
            progress.BindLocal("completed_progress", finished * 100 / Math.Max(1, fragments.Count));
    }

    public void UpdateDotPanel(int page, int pageCount)
    {
        var dots = panel.Child("dotPanel");
        var model = dots.Child("dot").Hidden();
        for (var index = 0; index < Math.Min(pageCount, MostDots); index++)
        {
            // A dot is cloned once and found by its name on later calls.
            var dot = (dots.Find($"dot_{index}") ?? model.Clone(dots).Named($"dot_{index}")).Get<Image>();
            dot.Node.Active = true;
            dot.Show(index == page ? ShownDot : OtherDot);
            dot.SetNativeSize();
        }
    }

    public void UpdateArrowImage(int page, int pageCount)
    {
        panel.Get<Image>("left").Grey = page <= 0;
        panel.Get<Image>("right").Grey = page >= pageCount - 1;
    }
}
