/*
 * Builds the node trees for three celebrations, each registered under its template name. The coin
 * shower and the transition carry components that drive them, while the congratulation has none
 * attached here.
 */
namespace Plomby.Game.Flow.Effects;

/// <summary>The looks of the coin shower, the bare congratulation and the transition after a win.</summary>
public static class CelebrationTemplates
{
    private const float CoinSize = 64;

    /// <summary>
    /// The icon is divided by the scale that its node is given, so a coin still measures 64. The
    /// row is centred: five coins would stand at -128, -64, 0, 64 and 128.
    /// </summary>
    public static IEnumerable<Node> Coins() => Enumerable.Range(0, CoinCollector.CoinNum).Select(index =>
        Ui.Node($"SingleCoin{index}", Ui.Icon("NewGold", "goods_1001", CoinSize / CoinBehaviour.FlightScale))
            .At(CoinSize * (index - (CoinCollector.CoinNum - 1) / 2f), 0)
            .Scaled(CoinBehaviour.FlightScale)
            .With<CoinBehaviour>());

    [Template("CoinCollector")]
    public static Node CoinShower() => Ui.Node("CoinCollector", Coins()).Passive().With<CoinCollector>();

    /// <summary>
    /// Range takes a start and a count, so the places are -2 to 2 and the stars run from -208 to
    /// 208.
    /// </summary>
    [Template("DialogRewardResult")]
    public static Node RewardResult() => Frames.Overlay(Ui.Node("Content",
        Shine.Rays("Rays"),
        Ui.Node("Congratulations", Enumerable.Range(-2, 5).Select(place => Ui.Icon("Star", "icon_star", 96).At(104 * place, 70))),
        Labels.Headline("Title", "congratulation", 60).At(0, -40)));

    [Template("GameSuccessEffect")]
    public static Node Transition() => Ui.Layer("GameSuccessEffect",
            Ui.Image("Image_Bg", "bg_chapter_1").Stretch(),
            Ui.Fill("Image_shadow", Palette.Dim))
        .With<GameSuccessEffect>();
}
