/*
 * Builds the node trees that the ladder's dialog and item view fill in. Both find their parts by
 * name, such as "itemContainer", "txtFinished" and "btnBuy", so a renamed node must be renamed
 * there too.
 */
using Plomby.Game.Activities.Offers;

namespace Plomby.Game.Activities.Jungle;

/// <summary>The ladder: boards that hang on vines in a kelp forest.</summary>
public static class JungleTreasureTemplates
{
    /// <summary>
    /// The finished headline starts hidden; ShowSteps reveals it when no steps remain.
    /// </summary>
    [Template("JungleTreasureDialog")]
    public static Node Dialog() => Frames.Overlay(Ui.Image("Dialog", "jungle_forest",
        Ui.Particles("Bubbles", Shine.RisingBubbles).At(0, -640),
        Kelp().At(-340, -660).Swaying(2.5f, 5),
        Kelp().At(340, -700).Mirrored().Swaying(2.5f, 4.2f),
        Ui.Image("Ladder", "jungle_ladder").At(0, -90).Passive(),
        Ui.Node("itemContainer").Sized(620, 981).At(0, -146),
        Labels.Headline("txtFinished", "claim_all", 52).Sized(560, 200).At(0, -220)
            .Containing(Shine.Rays("Rays", 420).At(0, 290), Ui.Icon("Chest", "flop_boxopen_003", 250).At(0, 290).Bobbing())
            .Hidden(),
        Ui.Image("Sign", "jungle_sign").At(0, 450).Passive(),
        Labels.Headline("Title", "endless_treasure", 52).OneLine().Sized(440, 72).At(0, 484),
        Labels.Light("Title2", "ut_des", 26, Hue.Gold).OneLine().Sized(450, 40).At(0, 424),
        Badges.Timer("TimeBg", "TextPro").At(0, 364),
        Buttons.Close().At(300, 490)));

    /// <summary>
    /// The attribute's number arrives as the count of goods, so the dialog picks a prefab by its
    /// name's ending. Three goods stand at -160, 0 and 160.
    /// </summary>
    [Template("JungleItemPrefab1", 1)]
    [Template("JungleItemPrefab2", 2)]
    [Template("JungleItemPrefab3", 3)]
    public static Node Item(int goods) => Ui.Node("JungleItem",
        Ui.Image("itemBg", "LadderGift_Bg_Gold", GoodsSlots.Row("item", goods, 22)).At(0, 14),
        Buttons.Green("btnBuy", "free", 280, 92).Containing(Badges.Lock("lockImg", 68).InCorner(16)).At(0, -92))
        .Sized(580, 280);

    /// <summary>
    /// Pivoted at its foot, so the swaying turns it about its root.
    /// </summary>
    private static Node Kelp() => Ui.Image("Kelp", "jungle_kelp").Pivoted(Alignment.Bottom).Passive();
}
