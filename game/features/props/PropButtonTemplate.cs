/*
 * Builds the node tree of a prop button, whose node names form a contract with PropBase: it finds
 * the two roots, the icon, the count and the ad badge by path. Both roots are built at once, the
 * locked one hidden, and PropBase.InitPage later switches between them. Renaming a node here
 * breaks those lookups.
 */
namespace Plomby.Game.Features.Props;

/// <summary>The look of a prop's button.</summary>
public static class PropButtonTemplate
{
    /// <summary>
    /// PropBase.PlayPropTipAnimation plays the clip by this name, so the looping clip below has to
    /// carry it too.
    /// </summary>
    public const string TipClip = "PropTipAni";

    private const float Size = 124;

    /// <summary>Hops and waggles, rests, and does it again.</summary>
    private static readonly Clip TipHop = Clip.Loop(TipClip, 1.3f)
        .Rotate("", (0, 0), (0.12f, 16), (0.27f, -16), (0.42f, 12), (0.57f, -8), (0.72f, 0), (1.3f, 0))
        .Scale("", (0, 1), (0.15f, 1.35f), (0.55f, 1.35f), (0.8f, 1), (1.3f, 1))
        .MoveY("", (0, 0), (0.15f, 14), (0.55f, 14), (0.8f, 0), (1.3f, 0));

    /// <summary>A node named after the prop's goods id.</summary>
    public static Node Build(int goodsId) => Ui.Node($"{goodsId}", Unlocked(goodsId), Locked(goodsId).Hidden()).Sized(Size, Size);

    private static Node Unlocked(int goodsId) => Ui.Image("UnLockRoot", "round_blue",
            Picture(goodsId).WithClips(TipHop),
            Badges.Count("unFree", "3", label: "number").InCorner(16),
            AdTemplates.Badge("ADRoot", 52).InCorner(16).Hidden())
        .Sized(Size, Size)
        .Pressable();

    /// <summary>
    /// The level number 2 is a filling, which PropBase.InitButton replaces with the level from the
    /// goods config.
    /// </summary>
    private static Node Locked(int goodsId) => Ui.Image("LockRoot", "round_grey",
            Picture(goodsId).Faded(0.3f),
            Badges.Lock("lock", 56).At(0, 10),
            Labels.Light("level", size: 24, on: Hue.Grey).Saying("level_num", 2).OneLine().Sized(Size, 36).At(0, -44))
        .Sized(Size, Size)
        .With<Button>();

    private static Node Picture(int goodsId) => Ui.Icon("prop", $"goods_{goodsId}", 78).At(0, 4);
}
