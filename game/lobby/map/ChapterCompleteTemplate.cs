/*
 * Builds the full-screen chapter celebration together with its two clips. The clips address nodes
 * by name, so each name in a track must match one in the tree. The public constants let the code
 * that plays the screen refer to the template, the clips and the closing time.
 */
using Plomby.Game.Lobby.Map.Cells;

namespace Plomby.Game.Lobby.Map;

/// <summary>The look of <see cref="ChapterCompletion"/>.</summary>
public static class ChapterCompleteTemplate
{
    public const string Address = "ChapterComplete";
    public const string Opening = "Chapter completion Ani";
    public const string Closing = "Chapter completion close";
    /// <summary>
    /// Also the length of the closing clip, so code that waits this long stays in step with the
    /// fade.
    /// </summary>
    public const float ClosingSeconds = 0.2f;

    private static readonly ParticleStyle Confetti = new("icon_star", "sparkle")
    {
        Burst = 26,
        Delay = 0.3f,
        Life = (1.2f, 2),
        Size = (28, 60),
        Radius = 160,
        Speed = (380, 760),
        Drag = 1.8f,
        Gravity = 340,
        Spin = (-200, 200),
    };

    /// <summary>
    /// The title is built twice, with the tinted copy first and 10 lower, so that it lies behind as
    /// a shadow. Both copies have the same scale track; a change to one must be made to the other
    /// or they drift apart. The opening tracks overlap: the badge runs from 0 to 0.5, the titles
    /// from 0.2, the banner from 0.4 and the hint from 0.7 to the clip's end at 1.
    /// </summary>
    [Template(Address)]
    public static Node Build() => Ui.Node(Address,
        Frames.Dim("black"),
        Shine.Rays("Rays", 760).At(0, 70),
        Ui.Particles("Confetti", Confetti).At(0, 90).Passive(),
        Labels.Headline("textTitle1", "game_win", 92).Tinted(Palette.Deep).At(0, 382).Passive(),
        Labels.Headline("textTitle", "game_win", 92).At(0, 392).Passive(),
        ChapterCellTemplates.Badge().Named("smallbg").At(0, 80),
        Frames.Banner("Banner", "map_chapter_complete", Hue.Violet, 600).At(0, -195).Passive(),
        Labels.Light("txtContinue", "tip_tap_continue").At(0, -300).Passive().Pulsing())
    .Sized(Screen.Width, Screen.Height)
    .WithClips(
        Clip.Once(Opening, 1)
            .Fade("black", (0, 0), (0.2f, 1))
            .Scale("Rays", (0.1f, 0), (0.6f, 1, Ease.OutCubic))
            .Scale("smallbg", (0, 0), (0.5f, 1, Ease.OutBack))
            .Rotate("smallbg", (0, 24), (0.5f, 0, Ease.OutBack))
            .Scale("textTitle", (0.2f, 0), (0.6f, 1, Ease.OutBack))
            .Scale("textTitle1", (0.2f, 0), (0.6f, 1, Ease.OutBack))
            .ScaleX("Banner", (0.4f, 0), (0.8f, 1, Ease.OutBack))
            .Fade("txtContinue", (0.7f, 0), (1, 1)),
        Clip.Once(Closing, ClosingSeconds).Fade("", 1, 0));
}
