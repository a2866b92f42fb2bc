/*
 * Completes a group of tiles for the player by sending stars to the tiles it lacks. A tap reaches
 * Use through PropBase.PropFunction; Use asks MatchChoice what to fetch, pays, has shells release
 * their share, and then staggers one star per tile. Each star's landing puts its tile on the way
 * to the slot.
 */
using Plomby.Game.Board.Effects;
using Plomby.Game.Board.Special;
using Plomby.Game.Features.Effects;

namespace Plomby.Game.Features.Props;

/// <summary>The match prop: a wand fetches the tiles that a group lacks, from under other tiles or out of shells.</summary>
public sealed class PropMatchHandle() : PropBase(GoodsIDs.MagicWandId, restSeconds: 1)
{
    private const float SecondsBetweenStars = 0.3f, StarFlightSeconds = 0.5f, ShieldSeconds = 1.5f;

    private HandleSpecialTileManager Special => Board.handleSpecialTileManager;

    public override IReadOnlyList<TileItemHandle> GetTileList() => Board.selectedTile;

    protected override void Use()
    {
        // The choice comes before the payment, so a tap that can complete no group spends nothing.
        if (Choose() is not { } choice)
            return;

        ConsumeDrop();
        List<TileItemHandle> tiles = [.. choice.FromBoard];
        // The fullest shell is looked up afresh for each tile. Inserting at the front makes shell
        // tiles fly before those of the board.
        for (var i = 0; i < choice.FromShells; i++)
            tiles.Insert(0, Special.shellItemList.MaxBy(shell => shell.int_tileCount)!.MatchCreateTile(choice.Type));

        // Three tiles get their stars at 0, 0.3 and 0.6 seconds; the last star lands at 1.1,
        // within the 1.5 seconds of the shield.
        foreach (var (turn, tile) in tiles.Index())
        {
            tile.Node.Active = true;
            PropTrace.IfCut(
                Node.Delay(turn * SecondsBetweenStars, () => MatchFunction(tile)),
                $"the wand went before its star set off for tile {tile.tileNumber}");
        }

        SheildClick(ShieldSeconds);
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.prop_wand);
        GameEffectManager.Instance.PlayTileMagent(Node, Vector2.Zero, scale: 0.5f, seconds: 0.3f);
    }

    private MatchChoice? Choose()
    {
        // No squid numbers counts as no tile under a squid. Hidden types are offered only while a
        // shell is left to release them.
        var underSquids = Special.GetSquidTileNumber() ?? [];
        return MatchChoice.Make(
            Board.ValidSlotTiles.ConvertAll(tile => tile.tileType),
            Board.levelRemianTile,
            Special.shellItemList.Count > 0 ? Special.shellTypeList : [],
            tile => underSquids.Contains(tile.tileNumber),
            Rng.Shared);
    }

    /// <summary>A star flies from the button to the tile and sends it into the slot.</summary>
    private void MatchFunction(TileItemHandle tile) =>
        GameEffectManager.Instance.GetMatchEffect(Node).GetOrAdd<MatchMove>().Move(StarFlightSeconds, tile.showPos, () =>
        {
            tile.Node.SetParent(Board.tra_clickPar);
            tile.Node.SendToBack();
            tile.MatchMove();
            Special.SquidLeave(tile.tileNumber);
        });
}
