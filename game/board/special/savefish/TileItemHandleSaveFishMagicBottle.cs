namespace Plomby.Game.Board.Special.SaveFish;

/// <summary>A magic bottle: it flies to the fish and vanishes there in a flash.</summary>
public sealed class TileItemHandleSaveFishMagicBottle : TileItemHandleSaveFish
{
    protected override Range Kind => EnumTileType.FishMagicBottle;

    protected override void Orient(PHeapUPDirection direction)
    {
    }

    protected override TweenSequence Flight() => FlightTo(tileManager.saveFishLockPos[0], rise: 1);

    protected override void UseUp()
    {
        gameEffectManager.PlayTileMagent(Node, Vector2.Zero, scale: 1, seconds: 2);
        base.UseUp();
    }
}
