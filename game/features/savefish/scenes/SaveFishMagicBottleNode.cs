namespace Plomby.Game.Features.SaveFish.Scenes;

/// <summary>
/// The bottle scene: a big fish batters the wall down in ten blows, while each bottle makes the fish behind it stronger.
/// </summary>
public sealed class SaveFishMagicBottleNode : SaveFishScene
{
    /// <summary>The time from the start of the big fish's attack until it meets the wall.</summary>
    public const float BlowSeconds = 0.4f;

    private const int Blows = 10, LastLightBlow = 3, LastMiddlingBlow = 8;
    private const float StartSize = 0.6f, CrackSeconds = 2, SlideSeconds = 0.8f;
    private const float RushSeconds = 1.4f, FightAfter = 1.2f, FightScale = 1.2f;
    private const float ExitX = Screen.Width / 2f + 50;

    private static readonly float[] sizeList = [1, 1.3f, 1.6f];

    private Image _wallNode = null!;
    private Fighter _small = null!, _big = null!;
    private Skeleton bigFishSkeleton = null!;
    private Node object_fishFight = null!;
    private Node[] wallEffectList = [];
    private Tween? fishTween, loopTimeDo, timeDelay;
    private int int_attackTimes;

    protected override Node FishParent => _small.Root;

    public async Task InitData(int startFishBloodValue, int bigFishBlood)
    {
        await UntilAwake();
        _small.SetStrength(startFishBloodValue);
        _big.SetStrength(bigFishBlood);
    }

    public void UpdateBlood(int int_times) => _small.UpdateBloodAni(_small.Strength * int_times);

    public override Vector2 GetStickGlobalPosWithId(int id) => _small.Root.WorldPosition;

    public override void StartGame()
    {
        base.StartGame();
        loopTimeDo?.Kill();
        loopTimeDo = Node.Every(_lifeTime / Blows, AttackWall);
    }

    /// <summary>Moves a node sideways to a place in world space.</summary>
    public static void FishMoveAni(Node obj, float endPosX, Action? oncomplete) =>
        obj.MoveWorldXTo(endPosX, SlideSeconds).Then(oncomplete);

    /// <summary>The sad ending.</summary>
    public async Task FailGame(Action? oncomplete)
    {
        fishSkeleton.Play(FishFear, loop: true);
        if (int_attackTimes < Blows)
            await BreakWall();
        await Fight(winner: _big, loser: _small);
        oncomplete?.Invoke();
    }

    protected override void FindParts()
    {
        _wallNode = Node.Get<Image>("Wall");
        _small = new Fighter(Node.Child("fishRoot"), "fishBlood");
        _big = new Fighter(Node.Child("bigFishRoot"), "bigFishBlood");
        object_fishFight = Node.Child("fishFight");
        wallEffectList = [.. Enumerable.Range(1, 3).Select(number => Node.Child($"BigFishWallBroken{number}"))];
        HideCracks();

        bigFishSkeleton = _big.Root.Get<Skeleton>("bigFish");
        bigFishSkeleton.Completed += clip =>
        {
            if (clip == FishAttack)
                bigFishSkeleton.Play(FishRelax, loop: true);
        };
    }

    protected override void PlaceFish(int fishId)
    {
        _fishNode.LocalPosition = Vector2.Zero;
        _fishNode.SetScale(StartSize);
    }

    protected override void SetUp(int oilId)
    {
        int_attackTimes = 0;
        _small.Label.BringToFront();
        fishSkeleton.Play(FishRelax, loop: true);
        bigFishSkeleton.Play(FishRelax, loop: true);
    }

    protected override Task Answer(int number)
    {
        fishTween?.Kill();
        fishTween = _fishNode.ScaleTo(sizeList[number - 1], 1).Linear();
        return fishTween.OrCancel();
    }

    protected override async Task SaveSuccess()
    {
        bigFishSkeleton.Play(FishFear, loop: true);
        await BreakWall();
        await Fight(winner: _small, loser: _big);
        HandleFishTalk(FishTalk.Thanks);
        await _small.Root.MoveXTo(ExitX, 0.6f).OrCancel();
        _fishNode.SetScale(1);
    }

    private void AttackWall()
    {
        if (!_isGameStart || int_attackTimes >= Blows)
        {
            loopTimeDo?.Kill();
            return;
        }

        int_attackTimes++;
        bigFishSkeleton.Play(FishAttack, loop: false);
        timeDelay?.Kill();
        Node.Delay(BlowSeconds, PlayWallEffect);
    }

    private Task BreakWall()
    {
        int_attackTimes = Blows;
        PlayWallEffect();
        return Pause(1);
    }

    private void PlayWallEffect()
    {
        var cracks = int_attackTimes switch
        {
            <= LastLightBlow => wallEffectList[2..],
            <= LastMiddlingBlow => wallEffectList[..2],
            _ => wallEffectList,
        };
        HideCracks();
        foreach (var crack in cracks)
            crack.Active = true;

        if (int_attackTimes >= Blows)
            _wallNode.Node.Active = false;
        else
            _wallNode.Sprite = AssetBundleCacheManager.Instance.GetSprite($"BigFish2_Wall_{int_attackTimes + 1:000}");

        timeDelay?.Kill();
        timeDelay = Node.Delay(CrackSeconds, HideCracks);
    }

    private void HideCracks()
    {
        foreach (var crack in wallEffectList)
            crack.Active = false;
    }

    /// <summary>The winner rushes the loser, and comes out of the cloud alone with the strength of both.</summary>
    private async Task Fight(Fighter winner, Fighter loser)
    {
        var place = loser.Root.LocalPosition;
        _ = Node.Delay(FightAfter, () =>
        {
            object_fishFight.LocalPosition = place;
            object_fishFight.SetScale(FightScale);
            object_fishFight.Active = true;
        });
        await winner.Root.MoveXTo(place.X, RushSeconds).Eased(Ease.InBack).OrCancel();

        loser.Root.Active = false;
        await Pause(1);
        object_fishFight.Active = false;
        winner.UpdateBloodAni(winner.Strength + loser.Strength);
        await Pause(0.5f);
    }
}
