/*
 * Builds the key, bottle and water items on one shared layout and attaches to each the handler
 * that runs it. Item puts plate, halo and picture in a node named bg. The handlers look up bg,
 * plate and bucket by name, so a node renamed here must be renamed there too.
 */
using static Plomby.Game.Board.Special.SaveFish.TileItemHandleSaveFishWater;

namespace Plomby.Game.Board.Special.SaveFish;

/// <summary>The items of the save-fish levels, each on a golden plate that shows between the tiles.</summary>
public static class SaveFishItemTemplates
{
    public const string Key = "tileItemsavefish", Water = "tileItemsavewaterfish", Bottle = "tileItemsavemagicbottlefish";
    public const string TipClip = "freed";

    /// <summary>
    /// A key that lies across the board has its bg turned by 90 degrees, so 94 by 184 then covers
    /// 184 by 94.
    /// </summary>
    private const float TallWidth = 94, LongSide = 184;

    /// <summary>
    /// Lasts as long as TipSeconds in TileItemHandleSaveFish, after which the handler stops it and
    /// starts the flight. A longer clip would be cut off before scale and angle are back at 1 and
    /// 0.
    /// </summary>
    private static readonly Clip Tip = Clip.Once(TipClip, 1.4f)
        .Scale("", (0, 1), (0.25f, 1.25f, Ease.OutBack), (1.15f, 1.2f), (1.4f, 1))
        .Rotate("", (0, 0), (0.3f, 0), (0.45f, 11), (0.62f, -11), (0.79f, 8), (0.96f, -6), (1.15f, 0))
        .Fade("halo", (0, 0), (0.2f, 1), (1.1f, 1), (1.4f, 0))
        .Show("halo");

    [Template(Key)]
    public static Node KeyTile() => Item(Key, TallWidth, Ui.Image("key", "savefish_key")).With<TileItemHandleSaveFish>();

    [Template(Bottle)]
    public static Node BottleTile()
    {
        var tile = Item(Bottle, TallWidth, Ui.Icon("bottle", "SpecialLevel_Bottle", 140).At(0, 4));
        tile.Child("root/tileNumber").At(0, -26).With<RichText>(label => label.FontSize = 36);
        return tile.With<TileItemHandleSaveFishMagicBottle>();
    }

    /// <summary>
    /// The bucket's clips keep the handler's time: the lift's 0.7 seconds are the rise of 0.2 plus
    /// the flight of 0.5, and the pour begins at the scale of 0.8 where the lift ends. The pail has
    /// shrunk to nothing at PourSeconds, when the node is hidden.
    /// </summary>
    [Template(Water)]
    public static Node WaterTile() => Item(Water, LongSide, Bucket()).With<TileItemHandleSaveFishWater>();

    private static Node Item(string name, float width, Node picture)
    {
        var root = TileItemTemplate.Root(Ui.Node("bg",
                Ui.Image("plate", "savefish_plate").Sized(width, LongSide),
                Ui.Node("halo", Shine.Rays("rays", 280), Shine.Sparkles("sparkles", 170)).Hidden(),
                picture)
            .At(0, -2));
        root.Child("fill").Hidden();
        return Ui.Node(name, root.WithClips(Tip)).Sized(width, LongSide).Passive();
    }

    /// <summary>It tips over to the left, so the stream hangs from where its rim then is.</summary>
    private static Node Bucket() => Ui.Node("bucket",
            Ui.Image("stream", "savefish_stream").Pivoted(Alignment.Top).At(-52, -8).Hidden(),
            Ui.Icon("pail", "SpecialLevel_WaterBarrel", 156))
        .WithSkeleton(
            Clip.Once(LiftClip, 0.7f).Scale("pail", 1, 1.1f, 0.8f).Rotate("pail", 0, -12, 8, 0),
            Clip.Once(PourClip, PourSeconds)
                .Scale("pail", (0, 0.8f), (2, 0.8f), (PourSeconds, 0, Ease.InBack))
                .Rotate("pail", (0, 0), (0.35f, 78), (1.7f, 104), (2.1f, 20))
                .Show("stream", from: 0.25f)
                .ScaleY("stream", (0.25f, 0), (0.55f, 1, Ease.InQuad))
                .ScaleX("stream", (0.55f, 1), (0.8f, 0.85f), (1.05f, 1.05f), (1.3f, 0.85f), (1.6f, 1), (1.95f, 0)));
}
