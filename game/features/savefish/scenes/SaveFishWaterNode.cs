namespace Plomby.Game.Features.SaveFish.Scenes;

/// <summary>The water scene: the fish lies in a dry pool, and three buckets fill it until the fish can swim out.</summary>
public sealed class SaveFishWaterNode : SaveFishScene
{
    /// <summary>How far the pool's floor lies below the scene's origin.</summary>
    private const float FloorDepth = 90;

    private const float PourSeconds = 0.45f, RiseSeconds = 1.8f, LapSeconds = 3;
    private const int minX = -230, maxX = 130, minY = -70;

    /// <summary>The water's height, and the height that the fish stays below, after each bucket.</summary>
    private static readonly int[] waterHeight = [100, 200, 490], maxY = [-30, 50, 50];

    private static readonly Vector2 RunUp = new(0, -150), Leap = new(200, 20);

    private Node waterRect = null!;
    private Node _poolNode = null!;
    private Tween? fishTween, waterTween;
    private int _poured;

    private float WaterLevel
    {
        get => waterRect.SizeDelta.Y;
        set => waterRect.SizeDelta = waterRect.SizeDelta with { Y = value };
    }

    /// <summary>The buckets fly to the countdown, not into the scene.</summary>
    public override Vector2 GetStickGlobalPosWithId(int id) => Vector2.One;

    protected override void FindParts()
    {
        waterRect = Node.Child("water");
        _poolNode = Node.Child("pool");
        WaterLevel = 0;
    }

    protected override void PlaceFish(int fishId) => _fishNode.LocalPosition = new Vector2(0, _fishHeight / 3 - FloorDepth);

    protected override void SetUp(int oilId) => fishSkeleton.Play(FishFear, loop: true);

    protected override async Task Answer(int number)
    {
        waterTween?.Kill();
        await Pause(PourSeconds);

        // A bucket that came just before this one has begun its own rise meanwhile.
        waterTween?.Kill();
        _poured = number;
        Node.Child("heat").Active = false;
        waterTween = Tween.Number(WaterLevel, waterHeight[number - 1], RiseSeconds, level => WaterLevel = level).LinkTo(this);
        await waterTween.OrCancel();
        if (fishTween is null)
            FishMoveAni();
    }

    protected override async Task SaveSuccess()
    {
        fishTween?.Kill();
        _fishDirection = FishDirection.Right;
        fishSkeleton.Play(FishGoAway, loop: true);
        HandleFishTalk(FishTalk.Thanks);
        await Pause(1);

        // The leap reaches the top of the panel, where the bubble would cover the clock.
        HandleFishTalk(FishTalk.Nothing);
        var rim = _poolNode.LocalPosition;
        await _fishNode.MoveAlong(TweenPath.Smooth(rim + RunUp, rim, rim + Leap), 2).OrCancel();
    }

    private void FishMoveAni()
    {
        var target = new Vector2(_fishDirection == FishDirection.Right ? maxX : minX, Rng.Visual.Range(minY, maxY[_poured - 1]));
        fishSkeleton.Play(FishRelax, loop: true);
        fishTween = _fishNode.MoveTo(target, LapSeconds).Linear().Then(() =>
        {
            TurnFishRound();
            FishMoveAni();
        });
    }
}
