/*
 * Fills the two icon columns of the lobby from the activities' current states and routes taps on
 * the icons. Fill finds or creates a node for each listed activity, attaches its behaviour, hands
 * it the state and binds the tap. A tap goes through OnTouchActivityNode, which opens the
 * activity's dialog or explains which level unlocks it. Nodes and components are looked up before
 * they are created, so Fill can run again to refresh the same icons.
 */
using Plomby.Game.Activities.RemoveAds;
using Plomby.Game.Lobby.Dialogs;
using Plomby.Game.Lobby.Icons.Kinds;

namespace Plomby.Game.Lobby.Icons;

/// <summary>Puts the activities' icons in the lobby's two columns, and opens their dialogs.</summary>
internal sealed class ActivityIconColumns(Node ui)
{
    private const string Left = "leftIcons";
    private const string Right = "rightIcons";
    private const int OpenedByPlayer = 2;

    /// <summary>
    /// Gives each activity its column and, by its order, the order in which Fill creates icons.
    /// IconOf indexes it directly, so an activity without an entry here would throw.
    /// </summary>
    private static readonly OrderedDictionary<EnumActivityName, string> ActivityNameDict = new()
    {
        [EnumActivityName.LoginFb] = Left,
        [EnumActivityName.Fanfan] = Left,
        [EnumActivityName.DailyBouns] = Right,
        [EnumActivityName.SaveFish] = Right,
        [EnumActivityName.FirstWinReward] = Right,
        [EnumActivityName.JungleTreasure] = Right,
        [EnumActivityName.AdRemovePromoted] = Left,
        [EnumActivityName.PetHatching] = Left,
    };

    public static void OnTouchActivityNode(EnumActivityName activity)
    {
        if (ActivityDataManager.Instance.IsActivityUnlocked(activity, out var requiredLevel))
            Open(activity);
        else
            ExplainLock(activity, requiredLevel);
    }

    public void Fill()
    {
        // The egg's icon depends on an egg being in the nest, not on an activity state, so it is
        // made ahead of the loop.
        if (PetDataManager.Instance.HasEggInHatching() is not null)
            IconOf(EnumActivityName.PetHatching, mayCreate: true)?.GetOrAdd<PetEggIconInHatching>();

        var states = ActivityDataManager.Instance.GetActivityNodesData();
        foreach (var activity in ActivityNameDict.Keys)
        {
            // A finished activity gets no new icon, but one that is already there still goes on to
            // SetPresentUIData, which can then hide it. Activities without a state are skipped.
            if (!states.TryGetValue(activity, out var state) || IconOf(activity, !state.IsFinishedInLife) is not { } icon)
                continue;

            // Comes before the next line so that the lookup of ActivityIconPresent can find the
            // subclass added here. If the order were reversed, a plain presenter would be added
            // first and the subclass's overrides would be passed by.
            AddBehaviour(icon, activity);
            icon.GetOrAdd<ActivityIconPresent>().SetPresentUIData(state);
            icon.OnTap(() => OnTouchActivityNode(activity));
        }
    }

    private static Component? AddBehaviour(Node icon, EnumActivityName activity) => activity switch
    {
        EnumActivityName.Fanfan => icon.GetOrAdd<ActivityIconFanfan>(),
        EnumActivityName.DailyBouns => icon.GetOrAdd<ActivityIconDialyBouns>(),
        EnumActivityName.SaveFish => icon.GetOrAdd<ActivityIconSaveFish>(),
        EnumActivityName.JungleTreasure => icon.GetOrAdd<ActivityIconJungleTreasure>(),
        EnumActivityName.AdRemovePromoted => icon.GetOrAdd<ActivityIconRemoveAdPromotion>(),
        EnumActivityName.FirstWinReward => icon.GetOrAdd<ActivityIconFirstWinIcon>(),
        EnumActivityName.LoginFb => icon.GetOrAdd<LoginFbIcon>(),
        _ => null,
    };

    private static void Open(EnumActivityName activity)
    {
        var popups = PopupMgr.Instance;
        // Activities without a case open nothing here: the first-win, login and pet egg icons bind
        // a tap of their own to the picture area.
        switch (activity)
        {
            case EnumActivityName.Fanfan:
                LogEventHelper.LogEvent("flop_manual_open");
                GameBuryingPointManager.Instance.ZDGameStart(
                    TileGameType.Normal, EnumGameFeature.None, UserCacheMgr.Instance.GetCurrentLevel(),
                    EnumEntryGameLevel.HappyFanFan);
                popups.Open<FlopActivityView>();
                break;
            case EnumActivityName.DailyBouns:
                LogEventHelper.LogEvent("gift_manual_open");
                popups.Open<DialogDialyBonusActivity>();
                break;
            case EnumActivityName.SaveFish:
                LogEventHelper.LogEvent("dailytask_manual_open");
                popups.Open<DialogSaveFishWeekActivity>(ActivityDataManager.Instance.GetSaveFishActivityUIData());
                break;
            case EnumActivityName.JungleTreasure:
                LogEventHelper.LogEvent("jungle_manual_open");
                // Set before the dialog opens, so that the dialog can read how it was opened.
                Const.OpenType = OpenedByPlayer;
                popups.Open<JungleTreasureDialog>();
                break;
            case EnumActivityName.AdRemovePromoted:
                LogEventHelper.LogEvent("promote_removead_open");
                Const.OpenType = OpenedByPlayer;
                popups.Open<DialogPromotedRemoveAd>();
                break;
        }
    }

    /// <summary>
    /// The message names the level needed and the button the level the player is on: with 12 needed
    /// and 7 reached, the text gets 12 and the button 7. The button starts that level, except for
    /// Fanfan, where it has no action.
    /// </summary>
    private static void ExplainLock(EnumActivityName activity, int requiredLevel) =>
        PopupMgr.Instance.Open<DialogCommonNotice>(new CommonPopupData
        {
            TitleLocalKey = "loading_notice",
            ContentMsg = Localization.Get("challenge_locked", requiredLevel),
            BackgroundSupportClose = false,
            ButtonsMsg = new() { ["ok"] = Localization.Get("level_num", UserCacheMgr.Instance.GetCurrentLevel()) },
            Buttons = new() { ["ok"] = activity == EnumActivityName.Fanfan ? null : PlayCurrentLevel },
        });

    private static void PlayCurrentLevel() => NvEventCenter.Instance.PostEvent(NvEventType.E_ENTER_NORMAL_GAME_LEVEL);

    private Node? IconOf(EnumActivityName activity, bool mayCreate)
    {
        if (ui.Find(ActivityNameDict[activity]) is not { } column)
            return null;

        // The enum's name doubles as the node's name, which is how a later Fill finds the icon
        // again. The result is null if the column or the template is missing, or if the icon is
        // absent and may not be created.
        var name = activity.ToString();
        return column.Find(name) ?? (mayCreate
            ? AssetBundleCacheManager.Instance.GetTemplateSync(ActivityIconTemplate.Address)?.Instantiate(column).Named(name)
            : null);
    }
}
