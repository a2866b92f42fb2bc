using Plomby.Game.Features.Pet;

namespace Plomby.Game.Features.SaveFish.Scenes;

/// <summary>
/// The oil scene: three sticks close the fish's channel, and the oil reaches the nearest just as the time runs out.
/// </summary>
public sealed class SaveFishNode : SaveFishScene
{
    public const string StickIdleClip = "stickIdel", StickBreakClip = "SpecialLevelStick002";
    public const float OilStartX = -728;

    private const float FishStartX = -266, StickHalfWidth = 15;

    /// <summary>The fish rams the stick once the oil is this many of its half widths away from that.</summary>
    private const float DangerousWeight = 3;

    private const float FearDistance = DangerousWeight * 3;
    private const float RamStep = 100, IdleClipSeconds = 1;
    private const float HitOffset = 85, HitSeconds = 0.4f;
    private const int MostIdleHits = 10;

    private Node _oilNode = null!;
    private Node _stickNode = null!;
    private NodePool _ObjectPool = null!;
    private float _oilSpeed;
    private float _dangerousBasicRange;
    private float _times;
    private float _sameAnimationTime;
    private string _currentAnimationName = "";
    private Vector2? _hitPostion;
    private int _hitIndex;

    /// <summary>How far the idle fish swims in one step, over the time since the start.</summary>
    public Curve animationCurveX { get; set; } = Curve.Through(1);

    /// <summary>The height at which it swims, over the same time.</summary>
    public Curve animationCurveY { get; set; } = Curve.Through(0);

    private float _height => Node.Size.Y / 2;
    private float OilFront => _oilNode.LocalPosition.X + _oilNode.Size.X / 2;
    private float OilGap => _stickNode.LocalPosition.X - OilFront;
    private float StickFace => _stickNode.LocalPosition.X - StickHalfWidth;
    private float FishX => _fishNode.LocalPosition.X;
    private float TailRoom => FishX - _dangerousBasicRange - OilFront;

    public Node GetStickNode(int stickId) => Node.Child($"stick{stickId}");

    public override Vector2 GetStickGlobalPosWithId(int id) => GetStickNode(id).WorldPosition;

    public override void StartGame()
    {
        base.StartGame();
        _times = 0;
    }

    public override void OnGameFinish()
    {
        if (_isGameStart && _currentLockId <= KeyNum)
            fishSkeleton.Play(FishFear, loop: true);
        base.OnGameFinish();
        _ObjectPool.Clear();
        (_currentAnimationName, _hitPostion, _oilSpeed, _times) = ("", null, -1, 0);
    }

    protected override void FindParts()
    {
        _oilNode = Node.Child("oil");
        _ObjectPool = new NodePool(() => Instantiate(OilSceneTemplates.Strike, Node, $"hit_{_hitIndex++}"), MostIdleHits);
    }

    protected override void PlaceFish(int fishId)
    {
        _dangerousBasicRange = _fishNode.Size.X / 2 - fishId switch { 2 => 40, 3 => 25, _ => 0 };
        fishSkeleton.EventRaised += ShowHit;
    }

    protected override void SetUp(int oilId)
    {
        _fishNode.LocalPosition = new Vector2(FishStartX, _fishHeight - _height);
        _oilNode.BringToFront();
        _oilNode.Get<Image>().Sprite = AssetBundleCacheManager.Instance.GetSprite($"SpecialLevel_Oil{oilId}");
        _oilNode.LocalPosition = new Vector2(OilStartX, 0);
        fishSkeleton.Play(FishRelax, loop: true);
        UpdateRelatedThingsWithCurrentKeyId();

        foreach (var stick in Enumerable.Range(1, KeyNum).Select(GetStickNode))
        {
            stick.Active = true;
            stick.Get<Animator>().Play(StickIdleClip);
        }
    }

    protected override async Task Answer(int number)
    {
        _ObjectPool.Clear();
        _currentAnimationName = FishFear;
        if (number < KeyNum)
            UpdateRelatedThingsWithCurrentKeyId();

        var stick = GetStickNode(number);
        await stick.Get<Animator>().PlayToEnd(StickBreakClip);
        stick.Active = false;
    }

    protected override async Task SaveSuccess()
    {
        _fishDirection = FishDirection.Right;
        fishSkeleton.Play(FishGoAway, loop: false);
        HandleFishTalk(FishTalk.Thanks);
        await Pause(1);
        await _fishNode.MoveXTo(Screen.Width / 2f, 2).OrCancel();
    }

    protected override void OnUpdate()
    {
        if (!_isGameStart || _oilSpeed <= 0)
            return;

        _times += Time.Delta;
        _lifeTime -= Time.Delta;
        _oilNode.LocalPosition += new Vector2(_oilSpeed * Time.Delta, 0);
        if (OilGap <= 0)
        {
            OnFishDie?.Invoke();
            OnGameFinish();
            return;
        }

        _currentAnimationName = ChooseAnimation();
        UpdateFishPosition();
        UpdateFishTalk();
    }

    /// <summary>The oil heads for the next stick, in whatever time is left.</summary>
    private void UpdateRelatedThingsWithCurrentKeyId()
    {
        _stickNode = GetStickNode(_currentLockId);
        _oilSpeed = _lifeTime > 0 ? OilGap / _lifeTime : -1;
    }

    private string ChooseAnimation()
    {
        if (OilGap <= _dangerousBasicRange * DangerousWeight)
            return FishAttack;
        if (TailRoom <= FearDistance)
            return FishFear;

        if (_currentAnimationName is FishRelax or FishRelax2)
        {
            _sameAnimationTime += Time.Delta;
            if (_sameAnimationTime < IdleClipSeconds)
                return _currentAnimationName;
            _sameAnimationTime = 0;
        }
        return Rng.Visual.Range(0, 100) > 50 ? FishRelax : FishRelax2;
    }

    private void UpdateFishPosition()
    {
        if (fishSkeleton.Current != _currentAnimationName)
            fishSkeleton.Play(_currentAnimationName, loop: true);

        var rams = _currentAnimationName == FishAttack;
        if (rams)
            _fishDirection = FishDirection.Right;
        else if (CheckTurnRound())
            TurnFishRound();

        var x = FishX + (rams ? RamStep : animationCurveX.Evaluate(_times) * (int)_fishDirection);
        var reach = Math.Max(0, _height - _fishHeight);
        var isAtStick = x >= StickFace;
        _fishNode.LocalPosition = new Vector2(
            isAtStick ? StickFace - _dangerousBasicRange : x, Math.Clamp(animationCurveY.Evaluate(_times), -reach, reach));
        _hitPostion = rams && isAtStick ? _fishNode.LocalPosition : null;
    }

    private void UpdateFishTalk() => HandleFishTalk(_currentAnimationName == FishAttack ? FishTalk.Help : FishTalk.Nothing);

    private bool CheckTurnRound() =>
        _fishDirection == FishDirection.Right ? FishX + _dangerousBasicRange >= StickFace : TailRoom <= 0;

    private void ShowHit(string animationEvent)
    {
        if (animationEvent != PetClips.HitEvent || _hitPostion is not { } place)
            return;

        var hit = _ObjectPool.Take();
        hit.LocalPosition = place - new Vector2(HitOffset, 0);
        hit.Delay(HitSeconds, () => _ObjectPool.Return(hit));
    }
}
