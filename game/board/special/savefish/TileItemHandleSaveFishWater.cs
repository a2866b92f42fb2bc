namespace Plomby.Game.Board.Special.SaveFish;

/// <summary>A bucket of water: it leaves at once, and pours itself out above the pool.</summary>
public sealed class TileItemHandleSaveFishWater : TileItemHandleSaveFish
{
    public const string LiftClip = "bucket1", PourClip = "bucket2";
    public const float PourSeconds = 2.4f;

    /// <summary>In world units: how far it rises before the flight, and how high above its target it pours.</summary>
    private const float Lift = 0.5f;

    protected override Range Kind => EnumTileType.FishWater;

    private Skeleton Bucket => tra_bg.Get<Skeleton>("bucket");

    protected override void Orient(PHeapUPDirection direction)
    {
    }

    protected override void PlayLockTipAni() => StopLockTipAni();

    protected override TweenSequence Flight()
    {
        Bucket.Play(LiftClip);
        return FlightTo(tileManager.saveFishLockPos[0] + new Vector2(0, Lift), rise: Lift);
    }

    protected override void UseUp()
    {
        Bucket.Play(PourClip);
        Node.Delay(PourSeconds, base.UseUp);
    }
}
