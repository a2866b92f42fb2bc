namespace Plomby.Game.Board.Special.Overlays;

/// <summary>The looks of foam and seaweed. Both keep within the tile, so that its shadow darkens them with it.</summary>
public static class OverlayTemplates
{
    public const string Foam = "foamTile", Seaweed = "seaweedTile";
    public const string OpenClip = "seaweed_open", CloseClip = "seaweed_close", ClickClip = "seaweed_click";

    private static readonly Clip Close = Clip.Once(CloseClip, 0.25f)
        .ScaleY("LeftBand", (0, 0), (0.2f, 1, Ease.OutCubic))
        .ScaleY("RightBand", (0.05f, 0), (0.25f, 1, Ease.OutCubic))
        .Fade("Veil", 0, 1);

    private static readonly Clip Open = Clip.Once(OpenClip, 0.5f)
        .ScaleY("LeftBand", (0, 1), (0.2f, 0))
        .ScaleY("RightBand", (0, 1), (0.2f, 0))
        .Fade("Veil", (0, 1), (0.2f, 0))
        .Rotate("LeftTuft", 0, 9, -4, 0)
        .Rotate("RightTuft", 0, -9, 4, 0);

    private static readonly Clip Click = Clip.Once(ClickClip, 0.4f)
        .Rotate("LeftBand", 0, 5, -4, 2, 0)
        .Rotate("RightBand", 0, -5, 4, -2, 0);

    [Template(Foam)]
    public static Node BuildFoam() => Ui.Image(Foam, "battle_foam0").At(0, TileItemTemplate.BackOffset).Passive();

    /// <summary>At twice the size of a tile, and closed: two bands cross over it, out of the tufts in its corners.</summary>
    [Template(Seaweed)]
    public static Node BuildSeaweed() => Ui.Node(Seaweed,
            Ui.Image("Veil", "seaweed_veil").At(0, 2),
            Rooted("LeftBand", "seaweed_band").At(-74, -78).Rotated(-43),
            Rooted("RightBand", "seaweed_band").At(74, -78).Rotated(43).Mirrored(),
            Rooted("LeftTuft", "seaweed_tuft").At(-68, -98),
            Rooted("RightTuft", "seaweed_tuft").At(68, -98).Mirrored())
        .Passive()
        .WithSkeleton(Close, Open, Click);

    private static Node Rooted(string name, string sprite) => Ui.Image(name, sprite).Pivoted(Alignment.Bottom);
}
