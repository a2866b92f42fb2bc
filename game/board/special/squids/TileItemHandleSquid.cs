namespace Plomby.Game.Board.Special.Squids;

/// <summary>A squid sits on a lit tile and takes the taps meant for it, until it jumps to another or leaves.</summary>
public sealed class TileItemHandleSquid : TileItemHandle
{
    public const float JumpSeconds = 0.6f;

    private const float JumpHeight = 50, LeaveSeconds = 0.8f;

    private Skeleton _skeleton = null!;

    /// <summary>The target of the jump, if it is the squid that keeps taps from it and no motion of its own.</summary>
    private TileItemHandle? _held;

    /// <summary>The number of the tile that it sits on, or is jumping to.</summary>
    public int downTileNumber { get; set; }

    public SquidAni squidAniState { get; private set; }

    public bool bool_canJump { get; private set; } = true;

    public override void InitData(PTileInfo record, float minX, float minY) => TakePlace(record, minY);

    public override void SetFillType(int type) => tileType = type;

    public override void IsCanClick()
    {
    }

    public override void ResetData()
    {
    }

    public void PlayAnimation(SquidAni state)
    {
        squidAniState = state;
        _skeleton.Play(state.ToString());
    }

    /// <summary>Crouches and leaps, unless it is in a jump already.</summary>
    public void JumpTilePos(TileItemHandle target)
    {
        if (!bool_canJump)
            return;

        bool_canJump = false;
        _held = target.bool_isClick ? null : target;
        target.bool_isClick = true;
        (showPos, relativePos, downTileNumber) = (target.showPos, target.relativePos.Clone(), target.tileNumber);

        var from = Node.LocalPosition;
        var apex = new Vector2((from.X + showPos.X) / 2, Math.Max(from.Y, showPos.Y) + JumpHeight);
        PlayAnimation(SquidAni.prejump);
        Mover.Begin(Node.Sequence()
            .Wait(_skeleton.LengthOf(nameof(SquidAni.prejump)))
            .Call(() => Node.TakesHits = false)
            .Append(Node.MoveAlong(TweenPath.Smooth(apex, showPos), JumpSeconds).Linear())
            .Call(() => Node.TakesHits = true)
            .Call(ReleaseTarget));
    }

    /// <summary>Leaps off the nearer side of the screen. From now on no rule counts it.</summary>
    public void SquidLeave()
    {
        tileManager.handleSpecialTileManager.squidItemList.Remove(this);
        ReleaseTarget();
        Node.TakesHits = false;

        var from = Node.LocalPosition;
        float side = from.X < 0 ? -600 : 600;
        var path = TweenPath.Smooth(from + new Vector2(side / 2, 200), from + new Vector2(side, -1600));
        PlayAnimation(SquidAni.jumpping);
        Mover.Begin(Node.MoveAlong(path, LeaveSeconds).Linear().Then(Node.Destroy));
    }

    protected override void InitUI()
    {
        _skeleton = Node.Get<Skeleton>("Squid");
        _skeleton.Completed += OnPalySkeletonComplete;
        PlayAnimation(SquidAni.await1);
    }

    protected override void ButtonClick() => EventTriggerListener.Get(Node).onClick = _ =>
    {
        if (squidAniState is not (SquidAni.click or SquidAni.await1 or SquidAni.await2))
            return;
        PlayAnimation(SquidAni.click);
        NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_GAME_VIBRATOR);
    };

    /// <summary>A prop may have taken the target meanwhile, and a tile in the slot must stay deaf to taps.</summary>
    private void ReleaseTarget()
    {
        if (_held != null && tileManager.levelRemianTile.Contains(_held))
            _held.SetCanClick();
        (_held, bool_canJump) = (null, true);
    }

    private void OnPalySkeletonComplete(string clip) => PlayAnimation(squidAniState switch
    {
        SquidAni.prejump => SquidAni.jumpping,
        SquidAni.jumpping => SquidAni.endjump,
        _ => Rng.Visual.Pick([SquidAni.await1, SquidAni.await2]),
    });
}
