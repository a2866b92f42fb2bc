namespace Plomby.Game.Activities.Offers;

/// <summary>The goods of an offer, side by side. A slot is the good's picture, with its count in the child "TextPro".</summary>
internal static class GoodsSlots
{
    public const int MostShown = 3;

    private static readonly string[] Samples = ["goods_3001", "goods_3002", "goods_3004"];

    /// <summary>Slots named with the prefix and their number from 1.</summary>
    public static IEnumerable<Node> Row(string prefix, int count, float y) => Enumerable.Range(0, count).Select(index =>
        Ui.Icon($"{prefix}{index + 1}", Samples[index], 112, Labels.Amount("TextPro", "x1", 36).At(30, -46))
            .At((index - (count - 1) / 2f) * 160, y));

    /// <summary>The card "ItemBg", with a row "reward1", "reward2" and so on for each number of goods.</summary>
    public static Node Tray(params IEnumerable<Node> trim) => Frames.Card("ItemBg", Hue.Gold, 540, 200,
        [.. Enumerable.Range(1, MostShown).Select(TrayRow), .. trim]);

    public static void FillTray(Node tray, IReadOnlyList<RewardItemCfg> goods)
    {
        for (var count = 1; count <= MostShown; count++)
        {
            var row = tray.Child(TrayRowName(count));
            row.Active = count == Math.Min(goods.Count, MostShown);
            Fill(row, "Item", goods);
        }
    }

    public static void Fill(Node row, string prefix, IEnumerable<RewardItemCfg> goods)
    {
        foreach (var (index, good) in goods.Index())
        {
            if (row.Find($"{prefix}{index + 1}") is not { } slot)
                return;

            slot.Get<Image>().Show(RewardAssets.IconOf(good.GoodsId));
            slot.Get<RichText>("TextPro").SetLocalWithString(Figures.Count(good.Num));
        }
    }

    private static string TrayRowName(int count) => $"reward{count}";

    private static Node TrayRow(int count)
    {
        var row = Ui.Node(TrayRowName(count), Row("Item", count, 10));
        return count == MostShown ? row : row.Hidden();
    }
}
