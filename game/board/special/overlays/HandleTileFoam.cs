/*
 * Lays foam on covered tiles and takes it away with a burst when its tile becomes lit, while the
 * base class's match-prop path hides it without one.
 */
namespace Plomby.Game.Board.Special.Overlays;

/// <summary>Foam hides a covered tile's picture, and bursts when the tile is uncovered.</summary>
public sealed class HandleTileFoam() : HandleTileOther(EnumTileType.Foam)
{
    private const int Looks = 3;

    public static bool IsOn(TileItemHandle tile) => tile.otherTile.ContainsKey(EnumTileType.Foam);

    /// <summary>Lays foam on a share of the covered tiles.</summary>
    public static void Spread(List<TileItemHandle> tiles, int percent)
    {
        var candidates = tiles.FindAll(tile => !tile.IsLight() && !tile.IsFishItem());
        var chosen = TileChoice.InMirrorPairs(candidates, TileChoice.PercentOf(candidates.Count, percent));
        Log.Debug($"Foam: {percent}% of {candidates.Count} covered tiles is {chosen.Count}.");
        // A foamed tile can be chosen again but is skipped: a second overlay would replace the
        // first in the table and leave the first one's node on the tile.
        foreach (var tile in chosen.Where(tile => !IsOn(tile)))
            new HandleTileFoam().InitTileOther(tile);
    }

    public override Range TileOtherIsCanClick()
    {
        // Hide only switches the node off, so IsOn stays true until RemoveTileOther is called.
        item.gameEffectManager.PlayFoamBroken(item.tra_effectPar);
        return Hide();
    }

    protected override Node Build()
    {
        Log.RoutineError($"泡沫:{item.tileNumber}");
        var foam = CreateObject(OverlayTemplates.Foam, scale: 1);
        // The look follows from the number: tile 7 gets battle_foam1, since 7 % 3 is 1.
        foam.Get<Image>().Sprite = AssetBundleCacheManager.Instance.GetSpriteSync($"battle_foam{item.tileNumber % Looks}");
        return foam;
    }
}
