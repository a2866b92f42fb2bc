/*
 * Builds one looping coin icon per coin under a node with the collector. Child names and clip come
 * from the collector's constants, because it finds and plays them by those names.
 */
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Flow.Rewards.Flights;

/// <summary>The spinning coins of a <see cref="TenGoldCoinCollector"/>.</summary>
public static class TenGoldCoinsTemplate
{
    [Template(Common.TenGoldCoins)]
    public static Node Build() =>
        Ui.Node(Common.TenGoldCoins, Enumerable.Range(1, TenGoldCoinCollector.Coins).Select(Coin)).With<TenGoldCoinCollector>();

    private static Node Coin(int number) => Ui.Icon(TenGoldCoinCollector.NameOfCoin(number), "goods_1001", 89)
        .Animated(Clip.Loop(TenGoldCoinCollector.SpinClip, 0.6f).ScaleX("", 1, 0.8f, 0.2f, 0.8f, 1));
}
