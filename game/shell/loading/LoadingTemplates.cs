/*
 * Builds the node trees that StartLoading, TransitionLoading and NormalLoading drive. The trees
 * carry the looping idle motion, while the components do the showing, hiding and fading. Node
 * names tie the two together: the components look children up by path and the clips address them
 * by name, so a rename must be made in both places.
 */
namespace Plomby.Game.Shell.Loading;

/// <summary>The title screen, the screen between two scenes and the waiting overlay.</summary>
public static class LoadingTemplates
{
    // The title screen covers any scene that is being set up, but lies below the pop-up layer.
    private const int StartOrder = 10_000;
    /// <summary>
    /// Shares a layer with the transition screen and the failure notice: 900 lies below 1000 and
    /// 2000, so a scene change covers the wait and a failure covers both.
    /// </summary>
    private const int WaitingOrder = 900;
    private const int TransitionOrder = 1000;

    /// <summary>
    /// StartLoading pulses the caption at Canvas/txtLoading and unloads the sprite of
    /// Canvas/ImageBg when it closes. Within the 3.6-second loop the fish bobs twice, once every
    /// 1.8 seconds, and the logo once.
    /// </summary>
    [Template("StartLoading")]
    public static Node Start() => Ui.Layer("StartLoading",
            Ui.Layer("Canvas",
                Ui.Image("ImageBg", "bg_chapter_2").Stretch(),
                Ui.Particles("Bubbles", Shine.RisingBubbles).At(0, -520),
                Ui.Image("Logo", "logo").At(0, 410),
                Ui.Icon("Glow", "glow", 620).At(0, 40).Faded(0.5f),
                Ui.Image("Fish", "loading_0_fish").At(0, 70),
                Tile("Left", "battle_icon_n_t003").At(-140, -170).Rotated(10),
                Tile("Right", "battle_icon_n_t003").At(140, -170).Rotated(-10),
                Tile("Middle", "battle_icon_n_t003").At(0, -190),
                Caption().At(0, -350))
            .Animated(Clip.Loop("idle", 3.6f)
                .Bob("Logo", 8)
                .Bob("Fish", 14, cycles: 2).Sway("Fish", 4, cycles: 2, lag: 0.25f)
                .Bob("Left", 8, lag: 0.1f).Bob("Middle", 8, lag: 0.25f).Bob("Right", 8, lag: 0.4f)))
        .Sorted(StartOrder, SortingLayer.Default)
        .With<StartLoading>();

    /// <summary>
    /// The caption's height of -180 equals TransitionLoading.TextShownY, where each fade-in ends.
    /// </summary>
    [Template("TransitionLoading")]
    public static Node Transition() => Ui.Layer("TransitionLoading",
            Ui.Layer("Canvas",
                Ui.Image("ImageBg", "loading_0_bg").Stretch(),
                Ui.Image("LoadingCoin", "loading_0_fish"),
                Caption().At(0, -180))
            .Animated(Clip.Loop("swim", 1.2f).Sway("LoadingCoin", 5).Squash("LoadingCoin", 0.03f, cycles: 2)))
        .Sorted(TransitionOrder, SortingLayer.LoadingLayer)
        .With<TransitionLoading>();

    [Template("NormalLoading")]
    public static Node Waiting() => Ui.Layer("NormalLoading",
            Ui.Fill("ImageBg", Palette.Dim),
            Ui.Image("Fish", "loading_0_fish").Scaled(0.6f),
            Caption().At(0, -130))
        .Animated(Clip.Loop("swim", 1.2f).Bob("Fish", 10).Sway("Fish", 6, lag: 0.25f))
        .Sorted(WaitingOrder, SortingLayer.LoadingLayer)
        .With<NormalLoading>();

    private static Node Caption() => Labels.Light("txtLoading", "loading", 44);

    /// <summary>
    /// The scale covers the face as well: its 68 units show as about 92.
    /// </summary>
    private static Node Tile(string name, string face) =>
        Ui.Image(name, "battle_icon_0000", Ui.Icon("Face", face, 68).At(0, 5)).Scaled(1.35f);
}
