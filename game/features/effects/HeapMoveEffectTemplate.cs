/*
 * Builds the clipped, tile-sized node that HeapMoveEffect animates; the pictures under "root" are
 * named 1 to 16 because the component finds them by number.
 */
using static Plomby.Game.Features.Effects.HeapMoveEffect;

namespace Plomby.Game.Features.Effects;

/// <summary>A tile's back, with the reel of pictures rolling through it.</summary>
public static class HeapMoveEffectTemplate
{
    /// <summary>
    /// Picture 15, the winner, sits at 0 and picture 1 at -14 * 93 = -1302, so the reel's rest
    /// height puts the winner in the window.
    /// </summary>
    private const float Spacing = 93;

    [Template(nameof(HeapMoveEffect))]
    public static Node Build() => Ui.Node(nameof(HeapMoveEffect),
            Ui.Image("bg", "battle_icon_0000").At(0, TileItemTemplate.BackOffset),
            Ui.Node("root", Enumerable.Range(1, Pictures).Reverse().Select(id =>
                    Ui.Icon($"{id}", "battle_icon_n_t001", 76).At(0, (id - Winner) * Spacing)))
                .At(ReelStart)
                .Scaled(RollingScale))
        .Sized(TileItemManager.tileSize.X, TileItemManager.tileSize.Y)
        .Clipped(cornerRadius: 14)
        .Passive();
}
