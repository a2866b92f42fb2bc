/*
 * Puts the collect bar of a game window into its starting state from the player's current level,
 * the unlock level and the level's collect event. A locked bar is drawn full with the level it
 * opens at; an open one starts at 0 and is then filled in by the special tile manager. The tip
 * button is hidden first and offered only to an open bar.
 */
using Plomby.Game.Flow.Results.Collect;

namespace Plomby.Game.Flow.Ending;

/// <summary>Sets up the collect event's bar at the start of a map level: locked, hidden or empty.</summary>
internal static class CollectBar
{
    /// <summary>The bar moves aside by twice this for its tip button.</summary>
    private const float Shift = 10;

    public static void InitCollectReward(GameWindow window)
    {
        var unlockLevel = GameSceneConfigMgr.Instance.UnlockCollectLevel();
        var isLocked = UserCacheMgr.Instance.GetCurrentLevel() < unlockLevel;
        var special = window.tileManager.handleSpecialTileManager;

        // An unlock level of int.MaxValue hides the locked bar, and an open bar needs a collect
        // event in this level.
        window.object_CollectReward.Active = isLocked ? unlockLevel != int.MaxValue : special.gameCollectEvent is not null;
        window.object_CollectReward.SetAnchoredX(-Shift);
        window.object_CollectRight.Active = window.btn_collectTip.Node.Active = false;
        window.object_CollectLock.Active = isLocked;
        window.tra_CollectGold.Active = !isLocked;
        window.ima_CollectProgress.FillAmount = isLocked ? 1 : 0;

        if (isLocked)
        {
            window.textpro_CollectProgress.BindLocal("level_num", unlockLevel);
            window.object_CollectBox.Active = true;
            window.ima_CollectRewardItem.Node.Active = false;
        }
        else if (special.gameCollectEvent is not null)
        {
            special.UpdateRewardUI();
            special.UpdateCollectProgress();
            OfferTip(window);
        }
    }

    private static void OfferTip(GameWindow window)
    {
        // The limit is exclusive: with a maximum of 30, level 29 gets the tip and level 30 does
        // not.
        if (window.tileManager.gameData.IntLevelId >= GameCommonConfigMgr.Instance.GameCommonConfig.CollectTipMaxLevel)
            return;

        window.object_CollectReward.SetAnchoredX(Shift);
        window.btn_collectTip.Node.Active = true;
        window.btn_collectTip.Clicked += () => PopupMgr.Instance.Open<DialogCollectRewardTip>();
    }
}
