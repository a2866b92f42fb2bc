namespace Plomby.Game.Activities.Flop.Cards;

/// <summary>The nine cards of the card game, and the burst of a matched one.</summary>
public static class FlopCardTemplates
{
    internal const string Tiles = "FlopGameTiles", Broken = "floptileBroken";
    internal const float BurstScale = 120;

    /// <summary>The names of each column's cards, from the back to the top.</summary>
    internal static readonly string[][] Columns = [["0_1", "0_2", "0_3"], ["1_4", "1_5", "1_6"], ["2_7", "2_8", "2_9"]];

    internal static readonly Vector2 CardSize = new(114.66f, 127.26f);

    private const float Gap = 50;

    [Template(Tiles)]
    public static Node Cards() =>
        Arrange(Ui.Node(Tiles, Columns.SelectMany(names => names).Select(Card)), boardScale: 1).Scaled(1.15f).At(0, 128);

    [Template(Broken)]
    public static Node Burst() => Ui.Effect(Broken, BurstScale,
        Ui.Particles("Ring", new("ring") { Burst = 1, Life = 0.35f, Size = 190, SizeOverLife = ParticleStyle.Swell }),
        Ui.Particles("Stars", new("icon_star", "sparkle")
        {
            Burst = 10,
            Life = (0.5f, 0.9f),
            Size = (24, 44),
            Speed = (220, 460),
            Drag = 3,
            Gravity = 420,
            Spin = (-240, 240),
        }));

    /// <summary>Fans each column out downwards, so that its top card is the lowest.</summary>
    internal static Node Arrange(Node tiles, float boardScale)
    {
        foreach (var (column, names) in Columns.Index())
        {
            foreach (var (place, name) in names.Index())
                tiles.Child(name).Scaled(boardScale).At((CardSize.X * boardScale + Gap) * (column - 1), -Gap * (place + 1));
        }

        return tiles;
    }

    private static Node Card(string name) => Ui.Image(name, "flop_card",
        Ui.Image("Image", "battle_icon_s_t3000").Scaled(0.6f).At(0, 4).Passive(),
        Ui.Image("front", "battle_icon_mask").Passive());
}
