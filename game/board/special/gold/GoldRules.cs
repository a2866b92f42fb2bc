/*
 * Puts gold on tiles, collects it from those taken and decides when the event's reward is earned.
 * Event must be set after Reset, which clears it, and before Place. A taken tile goes from
 * TileTaken to Collect, which counts it at once and sends a copy of the gold flying to the meter;
 * the bar is redrawn when the copy lands. Which tiles hold gold is read from their step counts.
 */
using Plomby.Game.Board.Special.Overlays;
using Plomby.Game.Board.Statistics;

namespace Plomby.Game.Board.Special.Gold;

/// <summary>Gold on a lit tile crumbles a step with every tap. Enough of it, taken in time, earns a reward.</summary>
internal sealed class GoldRules(TileItemManager board, GoldMeter meter)
{
    private const int FlightSortingOrder = 4;
    private const float FlightSeconds = 0.8f, FlownScale = 0.6f;

    /// <summary>Gold that is no longer needed crumbles near the middle of its tile, as at this step.</summary>
    private const int MiddleStep = 3;

    public GameCollectEvent? Event { get; set; }
    public int Collected { get; private set; }
    public int Needed => Reward?.StepCount ?? 0;
    public bool IsRewardEarned { get; private set; }
    public List<RewardItemCfg> Goods => Reward is null ? [] : GameCommonConfigMgr.Instance.GetRewardInfoById(Reward.RewardId);

    /// <summary>Only an event's first reward is played for.</summary>
    private CollectRewardInfo? Reward => Event?.Rewards.FirstOrDefault();

    /// <summary>
    /// FindAll returns a new list, so callers can change step counts while they walk it.
    /// </summary>
    private List<TileItemHandle> GoldTiles => board.levelRemianTile.FindAll(tile => tile.goldStepCount > 0);

    public void Reset()
    {
        (Event, Collected, IsRewardEarned) = (null, 0, false);
        GameBattlePersistentDataHelper.Instance.CollectRewardIndex = 0;
    }

    public void Place()
    {
        if (Event is null)
            return;
        foreach (var tile in TileChoice.Any(board.levelRemianTile.Where(GoldTileSelect), Event.Count))
            SetSteps(tile, Event.StepCount);
    }

    /// <summary>Collects the tile's gold; a tap, but no prop, also wears down the gold of the other lit tiles.</summary>
    public void TileTaken(TileItemHandle tile, bool isProp)
    {
        if (Reward is null)
            return;
        // Collected before the wear below, which could otherwise take the last step from the very
        // tile that was tapped.
        if (tile.goldStepCount > 0)
            Collect(tile);
        if (!isProp)
            GoldTiles.ForEach(other => other.UpdateGold(display: false));
    }

    public void ShowReward()
    {
        if (Reward != null)
            meter.ShowReward(Goods);
    }

    public void ShowProgress()
    {
        // Totals are read at the time of the call: with two pieces in flight, the first to land
        // already shows both.
        if (Reward != null)
            meter.ShowProgress(Collected, Needed, IsRewardEarned);
    }

    private static bool GoldTileSelect(TileItemHandle tile) => !tile.IsFixture && HandleTileSeaweed.On(tile) is null;

    private static void SetSteps(TileItemHandle tile, int steps)
    {
        tile.goldStepCount = steps;
        tile.UpdateGold(display: true);
    }

    private void Collect(TileItemHandle tile)
    {
        LogEventHelper.LogEvent("gold_tap");
        // Its own steps go first, so that neither EarnReward nor the wear in TileTaken finds this
        // tile among GoldTiles.
        SetSteps(tile, 0);
        // With 5 needed, the fifth piece earns the reward. EarnReward then clears the gold left on
        // the board, so later taps find none to count.
        if (++Collected >= Needed)
            EarnReward();
        PlayGoldTileMove(tile, ShowProgress);
    }

    private void EarnReward()
    {
        IsRewardEarned = true;
        foreach (var tile in GoldTiles)
        {
            tile.gameEffectManager.PlayGoldBroken(tile.tra_effectPar, MiddleStep);
            SetSteps(tile, 0);
        }
        LogEventHelper.LogEvent("gold_reward_reach");
    }

    private void PlayGoldTileMove(TileItemHandle tile, Action arrived)
    {
        var effects = tile.gameEffectManager;
        effects.PlayGoldClick(tile.tra_effectPar);

        // A copy flies, on the click layer, so the flight does not depend on what becomes of the
        // tile.
        var gold = tile.image_gold.Node.Clone(board.tra_clickPar).Named("gold").Sorted(FlightSortingOrder);
        gold.Containing(Ui.Icon("Piece", "gold_piece", 68).At(0, 5)).Active = true;
        gold.WorldPosition = tile.Node.WorldPosition;
        effects.PlayGoldTrails(gold).SetParent(gold);

        Vector2 start = gold.WorldPosition, end = meter.Counter.WorldPosition;
        gold.ScaleTo(FlownScale, FlightSeconds).Linear();
        // The way point lies halfway across at the starting height: from (2, -1) to (-4, 5) the
        // gold passes (-1, -1), so it moves sideways first and then turns towards the counter.
        gold.MoveWorldAlong(TweenPath.Smooth(start with { X = (start.X + end.X) / 2 }, end), FlightSeconds)
            .Eased(Ease.InQuad)
            .Then(() =>
            {
                effects.PlayGoldCollect(meter.Counter);
                arrived();
                gold.Destroy();
            });
    }
}
