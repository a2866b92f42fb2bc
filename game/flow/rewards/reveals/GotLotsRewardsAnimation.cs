/*
 * Pops granted goods into rows, waits for a tap, then ends or delivers them. Play opens the
 * window, awaits the pop-in and then WhenFinished. OnTap does nothing until the state is CanClaim;
 * then it finishes directly if no targets were given, or runs PlayCollectionAnimation, which
 * finishes after the deliveries. Clean destroys the window and cancels the token.
 */
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Flow.Rewards.Reveals;

/// <summary>Shows a long list of granted goods in centred rows, and delivers them on a tap.</summary>
public sealed class GotLotsRewardsAnimation : BaseAnimation
{
    private const float ColumnWidth = 150, RowHeight = 190, TopRowY = 200;
    private const float PopGapSeconds = 0.05f;

    private RevealWindow? _animationNode;
    private List<RewardDisplayItem>? _rewardTransformRows;
    private EnumChestUIState _uiState;
    private CancellationToken _token;

    private TreasureBoxAnimationData Data => Input<TreasureBoxAnimationData>();

    private RevealWindow Window => _animationNode ?? throw new InvalidOperationException("The reveal is not playing.");

    /// <summary>How many rewards each row holds: three, except that none is left alone in a row below others.</summary>
    public static int[] RowSizes(int count) => count switch
    {
        0 => [],
        <= 3 => [count],
        4 => [2, 2],
        _ when count % 3 == 1 => [.. Enumerable.Repeat(3, count / 3 - 1), 4],
        _ => [3, .. RowSizes(count - 3)],
    };

    public override async Task<int> Play()
    {
        _token = Begin();
        _animationNode = new RevealWindow(Common.GotLotsRewardWindow, OnTap);
        BeforePlayItAction?.Invoke();
        _uiState = EnumChestUIState.Show;
        await ShowRewardsItem();
        // ShowRewardsItem takes no token, so a Clean during the pop-in is noticed here, before
        // Window is read again and throws because its field is null.
        _token.ThrowIfCancellationRequested();

        _uiState = EnumChestUIState.CanClaim;
        Window.ShowHint();
        await WhenFinished(_token);
        AfterPlayItAction?.Invoke();
        return 0;
    }

    public override void Clean()
    {
        _animationNode?.Node.Destroy();
        _animationNode = null;
        base.Clean();
    }

    public Task ShowRewardsItem()
    {
        var rewards = Data.SortRewards();
        var items = _rewardTransformRows = [];
        // Seven rewards give rows of 3 and 4, eight give 3, 3 and 2, and ten give 3, 3 and 4.
        foreach (var (row, size) in RowSizes(rewards.Count).Index())
        {
            for (var column = 1; column <= size; column++)
            {
                // The list's count is the index of the next reward, so an item is added only once
                // it has been made and named.
                var item = RewardDisplayItem.Create(rewards[items.Count], $"rewardNode_{items.Count}", Window.Node);
                (item.DisplayRow, item.DisplayCol) = (row, column);
                // Centres each row on x = 0: three columns lie at -150, 0 and 150, two at -75 and
                // 75. Row 1 lies at y = 200 - 190 = 10.
                item.Node.LocalPosition = new Vector2((column - (size + 1) / 2f) * ColumnWidth, TopRowY - row * RowHeight);
                items.Add(item);
            }
        }

        // A pop lasts 18/60 seconds, so nine rewards are all in after 8 * 0.05 + 0.3 = 0.7
        // seconds.
        return Task.WhenAll(items.Select((item, index) => PopIn(item.Node).Delayed(index * PopGapSeconds).Ended));
    }

    public async Task PlayCollectionAnimation()
    {
        if (_rewardTransformRows is not { } items)
            return;

        // Leaving CanClaim before the first await makes OnTap ignore further taps, which would
        // deliver the same items again.
        _uiState = EnumChestUIState.Claiming;
        Window.Back.TakesHits = false;
        Window.Withdraw(titleSeconds: RevealWindow.FadeSeconds);
        await new RewardDelivery(Data.WherePlay).Deliver(items, _token);
        items.Clear();
        _uiState = EnumChestUIState.ClaimOver;
        Finish();
    }

    private static TweenSequence PopIn(Node node) => node.Scaled(0).Sequence()
        .Append(node.ScaleTo(1.2f, 8 / 60f))
        .Append(node.ScaleTo(0.9f, 4 / 60f))
        .Append(node.ScaleTo(1.05f, 4 / 60f))
        .Append(node.ScaleTo(1, 2 / 60f));

    private void OnTap()
    {
        if (_uiState != EnumChestUIState.CanClaim)
            return;

        if (Data.WherePlay is null)
            Finish();
        else
            PlayCollectionAnimation().Forget();
    }
}
