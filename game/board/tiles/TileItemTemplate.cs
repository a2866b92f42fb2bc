namespace Plomby.Game.Board.Tiles;

/// <summary>The look of a tile.</summary>
public static class TileItemTemplate
{
    public const string Address = "tileItem";
    public const string HintClip = "GamePropAni";

    /// <summary>A tile's back has a lip, so its picture hangs this far below the middle of its face.</summary>
    public const float BackOffset = -5;

    private static readonly TextStyle CountStyle = new("TileCount", Color.Hex(0x17304f), OutlineWidth: 0.16f);

    /// <summary>A wiggle and a rest, over and over.</summary>
    public static Clip Hint { get; } = Clip.Loop(HintClip, 1.4f)
        .Rotate("", (0, 0), (0.1f, 9), (0.25f, -9), (0.4f, 7), (0.55f, -5), (0.7f, 0), (1.4f, 0))
        .Scale("", (0, 1), (0.15f, 1.12f), (0.55f, 1.12f), (0.75f, 1), (1.4f, 1));

    [Template(Address)]
    public static Node Build() => Ui.Node(Address, Root(Ui.Image("bg", "battle_icon_0000").At(0, BackOffset)).WithClips(Hint))
        .Sized(TileItemManager.tileSize.X, TileItemManager.tileSize.Y);

    /// <summary>The children that every kind of tile has, over a back that takes the pointer.</summary>
    public static Node Root(Node back) => Ui.Node("root",
        back,
        Ui.Image("fill", "battle_icon_n_t001").At(0, 1).Scaled(0.5f).Passive(),
        Ui.Node("gold").With<Image>().Sized(94, 104).At(0, BackOffset).Passive().Hidden(),
        Ui.Node("otherPar").Passive(),
        Ui.Image("shadow", "battle_tile_shadow").At(0, BackOffset).Tinted(Color.White.WithAlpha(0)).Passive(),
        Ui.Text("tileNumber", "", 30, Color.White, CountStyle).At(20, -28).Passive(),
        Ui.Node("effectPar"));
}
