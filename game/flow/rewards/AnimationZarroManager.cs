using Plomby.Game.Features.Pet;
using Plomby.Game.Flow.Rewards.Collection;
using Plomby.Game.Flow.Rewards.Counters;
using Plomby.Game.Flow.Rewards.Reveals;

namespace Plomby.Game.Flow.Rewards;

/// <summary>
/// Shows rewards being collected, on the animation layer that is its node. Callers grant first and present afterwards.
/// While the layer lasts, every flight calls back exactly once: also without a target, and when its node is destroyed.
/// </summary>
public sealed class AnimationZarroManager : SingletonBehaviour<AnimationZarroManager>
{
    /// <summary>Marks the flying nodes that <see cref="CleanAllGoodsAnimation"/> removes.</summary>
    public const string FlightTag = "GotReward";

    private const float SwellScale = 1.05f, SwellSeconds = 0.2f, ShrinkScale = 0.95f, ShrinkSeconds = 0.4f;
    private const float ItemLift = 50, ItemFlightSeconds = 0.35f;
    private const float InPlaceGapSeconds = 0.6f;
    private const float SceneSettleSeconds = 0.22f;

    private CancellationTokenSource? _cancelTokenSource;

    /// <summary>Lifts a reward, then darts it to a target, where it is destroyed.</summary>
    /// <param name="onArrive">Gets the target's name and its particle, which is null if no target was reached.</param>
    public void PlayCollectionItemAnimation(
        Node node, int goodsId, EnumTransformName target, Action<EnumTransformName, Node?>? onArrive = null, float delay = 0)
    {
        if (target == EnumTransformName.PlayerHeart)
        {
            PlayCollectionHeartAnimation(node, target, onArrive);
            return;
        }

        var report = ReportOnce(node, particle => onArrive?.Invoke(target, particle));
        node.Sequence()
            .Append(node.ScaleTo(SwellScale, SwellSeconds))
            .Join(node.MoveBy(new Vector2(0, ItemLift), SwellSeconds))
            .Call(() => Dart(node, new FlightTarget(target), report))
            .Delayed(delay);
    }

    /// <summary>Swoops a node to a target, where it is destroyed. It shrinks to a smaller target, and never grows.</summary>
    /// <inheritdoc cref="PlayCollectionItemAnimation"/>
    public void PlayCollectionHeartAnimation(
        Node node, EnumTransformName target, Action<EnumTransformName, Node?>? onArrive = null)
    {
        var goal = new FlightTarget(target);
        var report = ReportOnce(node, particle => onArrive?.Invoke(target, particle));
        node.Tagged(FlightTag).GetOrAdd<ItemMoveCollector>().Open(
            Flight.DropSeconds, Flight.SwoopSeconds, node.WorldPosition, goal.Position, goal.Fit(node.Size), () =>
            {
                var particle = Land(node, goal);
                FlightTarget.Retire(particle);
                report(particle);
            });
    }

    /// <summary>The pulse of a reward that has nowhere to fly.</summary>
    public void PlayInPlaceScalingAnimation(Node node, Action? onComplete = null)
    {
        var report = ReportOnce(node, _ => onComplete?.Invoke());
        node.Sequence()
            .Append(node.ScaleTo(SwellScale, SwellSeconds))
            .Append(node.ScaleTo(ShrinkScale, ShrinkSeconds))
            .Then(() => report(null));
    }

    /// <summary>Takes a registered node onto the layer and throws it to a world point. The caller disposes of it.</summary>
    /// <param name="bend">How far the way bulges, as a share of its length; 0 is left to chance.</param>
    public async Task PlayGotTransformNodeToPlayer(string name, Vector2 end, float bend = 0, float delay = 0)
    {
        var node = Adopt(name) ?? throw new InvalidOperationException($"No node is registered as '{name}'.");
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.chest_move);
        await Flight.Throw(node, end, bend, delay);
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.collect_booster);
    }

    /// <summary>Lets rewards rise out of a container one after another. It completes once the last has appeared.</summary>
    public async Task PlayCollectionItemWithoutFlying(Node container, IEnumerable<RewardItemCfg> rewards)
    {
        foreach (var (index, reward) in rewards.ToList().Index())
        {
            if (index > 0)
                await Wait.Seconds(InPlaceGapSeconds);
            if (!container.IsAlive())
                return;

            RewardAssets.Make(CounterTemplates.InPlaceItem, container)
                .Get<NotFlyCollectRewardAni>()
                .SetItemConfig(RewardAssets.IconOf(reward.GoodsId), reward.Num);
        }
    }

    /// <summary>Opens the chest that is registered under a name, and completes when its rewards have been claimed.</summary>
    public async Task PlayRewardAnimationFromTreasureBox(IEnumerable<RewardItemCfg>? rewards, string transformName)
    {
        var reveal = new GotTreasureBoxAnimation();
        reveal.SetEnterData(TreasureBoxAnimationData.ForChest(rewards ?? [], transformName));
        try
        {
            await reveal.Play().UnlessCancelled(Lifetime);
        }
        finally
        {
            reveal.Clean();
        }
    }

    /// <summary>Shows an egg hatching, until the pet has been claimed or the token is cancelled.</summary>
    public async Task PlayPetEggOpen(HatchingEggData egg, CancellationToken token, Action? onClick = null)
    {
        var page = RewardAssets.Make("PetEggOpen", Node).At(Vector2.Zero).Scaled(1);
        try
        {
            await page.GetOrAdd<PetEggOpenHandle>().InitPage(egg, onClick).UnlessCancelled(token);
        }
        finally
        {
            page.Destroy();
        }
    }

    /// <summary>Presents goods that the previous scene has granted. Leaving this scene ends it quietly.</summary>
    public async Task OnCollectionGoodsFromEvent(EventDataCollectionUserAsset record)
    {
        if (record.CollectionData is not { } amounts)
            return;

        var before = GoodsCollection.AmountsBefore(amounts);
        var scene = TransformAssetManager.Instance.GetTransform(EnumTransformName.CurrentScene) ?? Node;
        scene.Destroyed += CleanAllGoodsAnimation;
        await Wait.Seconds(SceneSettleSeconds).UnlessCancelled(scene.Lifetime);
        if (scene.IsAlive())
            await OnCollectionGoods(record, before).UnlessCancelled(scene.Lifetime);
    }

    /// <summary>Flies everything in a record at once. <see cref="CleanAllGoodsAnimation"/> cancels it.</summary>
    /// <param name="amountsBefore">What the player held of each good before the grant.</param>
    public async Task OnCollectionGoods(EventDataCollectionUserAsset record, IReadOnlyDictionary<int, int>? amountsBefore = null)
    {
        _cancelTokenSource = new CancellationTokenSource();
        var token = _cancelTokenSource.Token;
        await new GoodsCollection(this, record, amountsBefore).Play().WaitAsync(token);
        token.ThrowIfCancellationRequested();
        record.OnCompleteAction?.Invoke();
    }

    /// <summary>Lets "+amount" rise from a world point and fade. The text then leaves its node.</summary>
    public Tween TextAnimation(RichText text, Vector2 start, long amount) => RisingAmount.Play(text, start, amount);

    /// <summary>Makes the coin counter sparkle as a coin lands.</summary>
    public void UpdatePlayerCoin(bool isFirst, bool isLast, int runningValue) => CoinSparkle.Play();

    public void OnCleanCoinParticle() => CoinSparkle.Retire();

    /// <summary>Cancels the running collection and removes whatever it has in flight.</summary>
    public void CleanAllGoodsAnimation()
    {
        var running = _cancelTokenSource;
        _cancelTokenSource = null;
        running?.Cancel();
        running?.Dispose();
        DestroyFlyingNodes();
    }

    internal static void DestroyFlyingNodes() =>
        Stage.Current.Root.Tree().Where(node => node.Tag == FlightTag).ToList().ForEach(node => node.Destroy());

    /// <summary>Moves a registered node onto the layer, where it stays in place, and withdraws its name.</summary>
    internal Node? Adopt(string name)
    {
        var node = TransformAssetManager.Instance.GetTransform(name);
        TransformAssetManager.Instance.ClearTransform(name);
        node?.SetParent(Node);
        return node;
    }

    /// <summary>The callback for a flight's arrival, which runs by itself if the flying node is destroyed on the way.</summary>
    internal Action<Node?> ReportOnce(Node flying, Action<Node?> report)
    {
        var hasReported = false;
        flying.Destroyed += () => Report(null);
        return Report;

        void Report(Node? particle)
        {
            if (hasReported || IsDestroyed)
                return;

            hasReported = true;
            report(particle);
        }
    }

    protected override void OnCreate()
    {
        if (Node.Find(AnimationLayerTemplate.Blocker) is null)
            AnimationLayerTemplate.Furnish(Node);
        if (TransformAssetManager.Instance.GetTransform(EnumTransformName.AnimationLayer) is null)
            TransformAssetManager.Instance.SetPersistentTransform(EnumTransformName.AnimationLayer, Node);

        this.Listen<EventSwitchLobbyPage>(NvEventType.E_NOTIFY_SWITCH_LOBBY_PAGE, OnSwitchLobbyPage);
    }

    private void OnSwitchLobbyPage(EventSwitchLobbyPage page) => CleanAllGoodsAnimation();

    private static void Dart(Node node, FlightTarget goal, Action<Node?> report)
    {
        node.ScaleTo(ShrinkScale, ShrinkSeconds);
        node.MoveWorldTo(goal.Position, ItemFlightSeconds).Eased(Ease.InCubic).Then(() =>
        {
            NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_GAME_VIBRATOR);
            report(Land(node, goal));
        });
    }

    private static Node? Land(Node node, FlightTarget goal)
    {
        node.Destroy();
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.collect_booster);
        goal.Bump();
        return goal.Sparkle();
    }
}
