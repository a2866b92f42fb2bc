/*
 * Runs a chest opening as one awaited sequence, in which _uiState decides what a tap does. Play
 * sets the scene, flies the chest in and then waits in WhenFinished, while OnTap carries the run
 * on. The first accepted tap plays the lid's clip, and it is that clip's burst event which calls
 * ShowRewardsItem and fills _rewardTransformRows. The second tap hands that list to RewardDelivery
 * and then calls Finish. Clean removes the window, the dimmer and the glow.
 */
using Plomby.Game.Constants.AssetNames;
using Plomby.Game.Flow.Rewards.Reveals;

namespace Plomby.Game.Flow.Rewards.Chests;

/// <summary>
/// The opening of a chest. It jumps off its screen into the spotlight; one tap opens it, and another sends the rewards,
/// which have been granted already, to their counters.
/// </summary>
public class GotTreasureBoxAnimation : BaseAnimation
{
    private const float DimAlpha = 0.68f, DimSeconds = 0.15f;
    private const float FlightSeconds = 0.5f, ShownScale = 1.02f, LandingSeconds = 0.1f;
    /// <summary>
    /// These follow the clips in ChestTemplate: Open lasts 1.4 seconds, and Disappear raises its
    /// last event at 0.3, which leaves 0.03 to spare before the delivery starts. If a clip gets
    /// longer, its wait must too.
    /// </summary>
    private const float OpeningSeconds = 1.4f, DisappearSeconds = 0.33f;
    private const float RowGapSeconds = 0.1f, ColumnGapSeconds = 1 / 30f;

    // In world units: how far above the hint the chest stands, and how far it rises above both ends of its flight.
    private const float HeightAboveHint = 1.6f, FlightRise = 1;

    private static readonly Vector2 ChestMouth = new(0, 50), RewardBounce = new(0, 10);

    private RevealWindow? _animationNode;
    private Node _chestNode = null!;
    private Skeleton _chest = null!;
    private Node? _particleBehideChest;
    private Node? _imgBackGround;
    private Node? _treasureBack;
    private Image? _blockTouching;
    /// <summary>
    /// Null until the lid's burst puts the rewards on show; PlayCollectionAnimation returns at once
    /// while it is.
    /// </summary>
    private List<RewardDisplayItem>? _rewardTransformRows;
    private EnumChestUIState _uiState;
    private CancellationToken _token;

    private static Node Layer => AnimationZarroManager.Instance.Node;

    private TreasureBoxAnimationData Data => Input<TreasureBoxAnimationData>();

    private RevealWindow Window => _animationNode ?? throw new InvalidOperationException("The chest is not on show.");

    public override async Task<int> Play()
    {
        GameBuryingPointManager.Instance.FBTreasureChestShow();
        (_token, _uiState, _rewardTransformRows) = (Begin(), EnumChestUIState.None, null);
        SetTheScene();
        await FlyChestIn();
        await InviteToOpen();

        BeforePlayItAction?.Invoke();
        // The state has been None during the flight, so this is the first moment at which OnTap
        // accepts a tap.
        _uiState = EnumChestUIState.Show;
        await WhenFinished(_token);
        AfterPlayItAction?.Invoke();
        GameAudioManager.Instance.ContinueMusic(GameSoundsLibMusic.bgm_home);
        return 0;
    }

    /// <summary>
    /// The chest and the rewards hang below the window and go with it, but the dimmer and the glow
    /// are children of the layer and need their own calls. The blocker is released here as well,
    /// because a run that stops during the flight never reaches the release in FlyChestIn.
    /// </summary>
    public override void Clean()
    {
        _animationNode?.Node.Destroy();
        _animationNode = null;
        _treasureBack?.Destroy();
        _particleBehideChest?.Destroy();
        _blockTouching?.TakesHits = false;
        base.Clean();
    }

    /// <summary>Opens the lid, whose clip lets the rewards out.</summary>
    public async Task OpenChestAndShowAllReward()
    {
        _uiState = EnumChestUIState.Showing;
        PlayChest("Open");
        // The hint is faded out while the chest opens, so ShowRewardsItem can change its text from
        // opening to claiming unseen.
        _ = Window.Hint.FadeTo(0, RevealWindow.FadeSeconds);
        await Wait.Seconds(OpeningSeconds, _token);
        _ = Window.Hint.FadeTo(1, RevealWindow.FadeSeconds);
        _uiState = EnumChestUIState.CanClaim;
    }

    public virtual async Task PlayCollectionAnimation()
    {
        if (_rewardTransformRows is not { } items)
            return;

        LogEventHelper.LogEvent("guide_chest_claim");
        // Set before the first await, so that another tap during the preparation or the delivery
        // finds no state that OnTap acts on.
        _uiState = EnumChestUIState.Claiming;
        // Cancelling the token ends only the wait; the caller's function itself isn't given the
        // token.
        if (Data.BeforeCollectionAnimationFunc is { } prepare)
            await prepare(true, false).WaitAsync(_token);

        ClearTheScene();
        await Wait.Seconds(DisappearSeconds, _token);
        await new RewardDelivery(Data.WherePlay, Data.AfterCollectionAnimationFunc).Deliver(items, _token);
        _uiState = EnumChestUIState.ClaimOver;
        Finish();
    }

    /// <summary>Pops the rewards from a point in the window into their slots.</summary>
    public virtual async Task ShowRewardsItem(Vector2 startPos)
    {
        // Kept in a local because the Window property throws once Clean has run, which can happen
        // during the wait below.
        var window = Window;
        var entrances = new List<Task>();
        var slots = ChestSlots.Of(window.Node, Data.RewardItems.Count);
        _rewardTransformRows = [];
        // Zip stops at the shorter side, and ChestSlots.Of caps the layout at MostInChest, so
        // rewards beyond the last slot get no item and stay out of the delivery list.
        foreach (var (reward, (slot, name, row, column)) in Data.SortRewards().Zip(slots))
        {
            var item = RewardDisplayItem.Create(reward, name, window.Node);
            (item.Node.LocalPosition, item.Node.Size) = (startPos, slot.Size);
            _rewardTransformRows.Add(item);
            // Rewards appear in reading order: row 2, column 3 waits 0.1 + 2/30, about 0.17
            // seconds. With three full rows the last one starts at 0.27 and rests 0.5 later, which
            // counted from the burst at 0.55 is 1.32, just before taps can claim.
            var delay = (row - 1) * RowGapSeconds + (column - 1) * ColumnGapSeconds;
            entrances.Add(PopOut(item, slot.LocalPosition).Delayed(delay).Ended);
        }

        await Task.WhenAll(entrances);
        if (window.Node.IsAlive() && entrances.Count > 0)
            window.Hint.BindLocal("tip_tap_claim");
    }

    /// <summary>
    /// Flies and grows for 0.2 seconds, rises by 10 until 0.3, settles until 0.5 and then floats.
    /// </summary>
    private static TweenSequence PopOut(RewardDisplayItem item, Vector2 place)
    {
        var (node, icon) = (item.Node.Scaled(0.8f), item.Node.Get<Image>());
        icon.Alpha = 0.5f;
        var entrance = node.Sequence()
            .Append(node.MoveTo(place, 0.2f))
            .Join(node.ScaleTo(1, 0.2f))
            .Join(icon.FadeTo(1, 0.05f))
            .Append(node.MoveBy(RewardBounce, 0.1f))
            .Append(node.MoveBy(-RewardBounce, 0.2f))
            .Then(() => item.PlayFloatAnimation(0));
        // The count starts at 0.3, the top of the bounce; a single item has nothing to count.
        return item.ItemCount > 1 ? entrance.Insert(0.3f, item.CountUp) : entrance;
    }

    private void SetTheScene()
    {
        _blockTouching = Layer.Get<Image>(AnimationLayerTemplate.Blocker);
        _blockTouching.TakesHits = true;
        GameAudioManager.Instance.StopMusic(GameSoundsLibMusic.bgm_home);
        GameAudioManager.Instance.PlayMusic(
            Rng.Visual.Pick([GameSoundsLibMusic.chest_bg_1, GameSoundsLibMusic.chest_bg_2]), isMainMusic: false);
        Dim();
        _animationNode = new RevealWindow(Common.GotTreasureChestWindow, OnTap);
        _chest = TakeChest();
    }

    /// <summary>Uses the scene's own dimmer if it offers one.</summary>
    private void Dim()
    {
        _imgBackGround = TransformAssetManager.Instance.GetTransform(EnumTransformName.OceanChestBackGround);
        if (_imgBackGround is not null)
        {
            _imgBackGround.Active = true;
            // The offer holds for one chest: the entry is removed, and the field keeps the node so
            // that ClearTheScene can fade it.
            TransformAssetManager.Instance.ClearTransform(EnumTransformName.OceanChestBackGround);
            return;
        }

        // The colour is made opaque so that the fade alone sets the strength, from 0 up to
        // DimAlpha.
        _treasureBack = Ui.Fill("treasureBack", Palette.Dim with { A = 1 }).Faded(0).Sorted(RevealOrder.Dimmer).Passive();
        _treasureBack.SetParent(Layer, keepWorld: false);
        _treasureBack.FadeTo(DimAlpha, DimSeconds);
    }

    /// <summary>Takes the chest from its screen for good, and undoes what that screen did to keep it still.</summary>
    private Skeleton TakeChest()
    {
        // Without a chest on the screen a new one starts at scale 0, and the flight's ScaleTo
        // makes it grow into view.
        var node = AnimationZarroManager.Instance.Adopt(Data.TransformName)
            ?? RewardAssets.Make(Common.TreasureChest, Layer).Scaled(0);
        node.GetComponent<Animator>()?.Stop();
        node.Passive().ClearSorting();
        node.SetParent(Window.Node);
        node.Active = true;

        var chest = node.GetInTree<Skeleton>().First();
        (chest.Speed, chest.Frozen) = (1, false);
        chest.Stop();
        chest.EventRaised += OnChestEvent;
        chest.Ended += OnChestClipEnded;
        _chestNode = node;
        return chest;
    }

    private async Task FlyChestIn()
    {
        // The path bends through a point halfway across and FlightRise above the higher end: from
        // (-2, 1) to (0, 0.6) it passes (-1, 2).
        var start = _chestNode.WorldPosition;
        var end = Window.Hint.Node.WorldPosition + new Vector2(0, HeightAboveHint);
        var top = new Vector2((start.X + end.X) / 2, Math.Max(start.Y, end.Y) + FlightRise);
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.chest_move);
        await _chestNode.Sequence()
            .Append(_chestNode.MoveWorldAlong(TweenPath.Smooth(top, end), FlightSeconds).Eased(Ease.OutCubic))
            .Join(_chestNode.ScaleTo(ShownScale, FlightSeconds))
            .OrCancel();

        // Read after the landing, when the chest's position is final. Burst later takes the
        // effect's position as the point from which the rewards fly.
        var mouth = _chestNode.LocalPosition + ChestMouth;
        Window.Node.Child("ChestEffect").LocalPosition = mouth;
        _particleBehideChest = RewardAssets.Make(Common.RewardOneParticle, Layer)
            .Named("particleBehideChest")
            .Scaled(RewardEffectTemplates.ChestGlowScale)
            .Sorted(RevealOrder.Glow)
            .At(mouth);
        // Taps reach the window again, though OnTap still ignores them until Play sets Show.
        _blockTouching?.TakesHits = false;
    }

    private async Task InviteToOpen()
    {
        PlayChest("Enter");
        await Wait.Seconds(LandingSeconds, _token);
        PlayChest("Enter", loop: true);
        Window.Hint.BindLocal("tap_open");
        Window.ShowHint();
        NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_GAME_VIBRATOR);
    }

    /// <summary>
    /// The dimmer and glow made by this run are destroyed after fading, whereas the scene's own
    /// dimmer is only faded, since it belongs to the scene.
    /// </summary>
    private void ClearTheScene()
    {
        Window.Withdraw(titleSeconds: RevealWindow.ShrinkSeconds);
        _treasureBack?.FadeTo(0, RevealWindow.FadeSeconds).Then(_treasureBack.Destroy);
        _imgBackGround?.GetComponent<Image>()?.FadeTo(0, RevealWindow.FadeSeconds);
        _particleBehideChest?.FadeTo(0, RevealWindow.FadeSeconds).Then(_particleBehideChest.Destroy);
        PlayChest("Disappear");
    }

    private void PlayChest(string action, bool loop = false) => _chest.Play($"{action}{Data.AnimationId}", loop);

    /// <summary>
    /// Both methods change the state before their first await, so a quick double tap can't start
    /// either of them twice.
    /// </summary>
    private void OnTap()
    {
        if (_uiState == EnumChestUIState.Show)
        {
            GameBuryingPointManager.Instance.FBUserClickTreasureChest();
            OpenChestAndShowAllReward().Forget();
        }
        else if (_uiState == EnumChestUIState.CanClaim)
        {
            GameBuryingPointManager.Instance.FBRewardCollectSucess();
            PlayCollectionAnimation().Forget();
        }
    }

    private void OnChestEvent(string name)
    {
        switch (name)
        {
            case ChestTemplate.JumpEvent:
                GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.chest_waiting);
                break;
            case ChestTemplate.BurstEvent:
                Burst();
                break;
            case ChestTemplate.GoneEvent:
                _chestNode.Active = false;
                break;
        }
    }

    /// <summary>
    /// Clip names end in Data.AnimationId, so the action is looked for inside the name.
    /// </summary>
    private static void OnChestClipEnded(string clip)
    {
        if (clip.Contains("Enter", StringComparison.Ordinal))
            GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.chest_down);
    }

    private void Burst()
    {
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.chest_open);
        var effect = Window.Node.Child("ChestEffect");
        effect.Active = true;
        ShowRewardsItem(effect.LocalPosition).Forget();
    }
}
