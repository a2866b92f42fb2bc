namespace Plomby.Game.Board.Special.Octopus;

/// <summary>The octopuses, at twice the size of a tile. Each colour has its own hat, to be known by shape too.</summary>
public static class OctopusTemplates
{
    private static readonly Clip Idle = Clip.Loop("idle", 2.4f).Squash("Body", 0.035f, cycles: 2).Sway("Body", 3);

    public static IEnumerable<Template> Colours() => OctopusFill.Colours
        .Select(colour => EnumTileType.Octopus.Min + (int)colour)
        .Select(type => new Template($"Octopus{type}", () => Build(type)));

    private static Node Build(int type) =>
        Ui.Node($"Octopus{type}", Ui.Image("Body", $"battle_icon_s_t{type}").Pivoted(0.5f, 0.15f).At(0, -40))
            .Passive()
            .WithSkeleton(Idle);
}
