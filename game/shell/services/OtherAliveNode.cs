/*
 * Connects app-wide events to the managers that handle them. Its start subscribes to purchases and
 * level entry, registers the node and initializes the activities and pets. Pausing and destruction
 * both lead to a save of the assets and the user data. Level entry runs through static methods, so
 * other code can start a level without a reference to this node.
 */
using Plomby.Game.Activities.Offers;
using Plomby.Game.Lobby.Dialogs;

namespace Plomby.Game.Shell.Services;

/// <summary>Follows the life of the app: saves, starts the activities and pets, enters levels and settles purchases.</summary>
[KeepAlive(NodeName = "Others", Order = 1)]
public sealed class OtherAliveNode : Component, IUpdateOceanChest
{
    private const int PurchaseSucceeded = 1;
    private const int PurchaseFailed = 2;

    public static void EnterNormalGameLevel()
    {
        // Takes the level id from the out parameter. If that level has no configuration, nothing
        // is reported and no scene change is requested.
        GameMapDataManager.Instance.GetCurrentPlayingLevel(out var levelId);
        if (GameMapDataManager.Instance.GetMapGameLevelConfig(levelId) is { } level)
            EnterLevel(levelId, (EnumGameFeature)level.GameType, EnumEntryGameLevel.PlayBigButton);
    }

    /// <summary>Starts a level of the map with the player's pet, and reports where it was started from.</summary>
    public static void EnterLevel(int levelId, EnumGameFeature feature, EnumEntryGameLevel entry)
    {
        GameBuryingPointManager.Instance.FBButtonClickLevel(levelId);
        GameBuryingPointManager.Instance.ZDGameStart(TileGameType.Normal, feature, levelId, entry);
        // Stores the record for the game scene and requests the change; the scene itself loads
        // later, so the pet is the one chosen at this moment.
        GoToScene.ToGameScene(new ToGameSceneData
        {
            GameType = TileGameType.Normal,
            LevelId = $"{levelId}",
            GameFeature = feature,
            PetId = PetDataManager.Instance.GetBattlePetId(),
        });
    }

    protected override void OnStart()
    {
        this.Listen<string>(NvBaseEventType.E_NOTIFY_PURCHASE_SUCCEED, OnNotifyPurchaseSucceed);
        this.Listen<string>(NvBaseEventType.E_NOTIFY_LOBBY_PURCHASE_FAILED, OnNotifyPurchaseFailed);
        this.Listen(NvEventType.E_ENTER_NORMAL_GAME_LEVEL, EnterNormalGameLevel);

        // An earlier registration is kept, so a second instance does not replace the node that
        // others may already hold.
        if (TransformAssetManager.Instance.GetTransform(EnumTransformName.OtherAliveNode) == null)
            TransformAssetManager.Instance.SetPersistentTransform(EnumTransformName.OtherAliveNode, Node);

        ActivityDataManager.Instance.Init();
        PetDataManager.Instance.Init();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            CheckNetConnectionStatus();
        // Runs on pausing and on resuming alike, whereas the network state is logged only on
        // pausing.
        SaveWhatIsOwed();
    }

    protected override void OnDestroy()
    {
        // The cast drops fractions, so a life of 0.9 seconds counts as 0 and is not reported.
        var seconds = (int)(Clock.Now - GlobalInfo.StartupTime).TotalSeconds;
        if (seconds > 0)
            ZDOperationManager.Instance.LogEvent(GameZDOperateType.PLAYER_GAME_LIFE_FROM_START, seconds);
        SaveWhatIsOwed();
    }

    private static void SaveWhatIsOwed()
    {
        UserAssetMgr.Instance.MustSaveCache();
        UserCacheMgr.Instance.MustSaveCache();
    }

    /// <summary>
    /// A value outside the three listed is still logged, as unknown.
    /// </summary>
    private static void CheckNetConnectionStatus() => LogEventHelper.LogEvent(Utility.GetNetworkReachabilityType() switch
    {
        0 => "network_notreachable",
        4 => "network_carrier",
        128 => "network_wifi",
        _ => "network_unknow",
    });

    private static void OnNotifyPurchaseSucceed(string productId)
    {
        RecordPurchase(PurchaseSucceeded);
        PendingPurchase.Instance.Succeeded(productId);
        // Read after the purchase has been settled, so that the event carries the balance as it
        // stands then.
        var coins = UserAssetMgr.Instance.GetAssetQuantity(GoodsIDs.CoinId);
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_COIN_UPDATE, coins);
        NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_PURCHASE_PUT_IN_STORAGE_SUCCEED);
    }

    private static void OnNotifyPurchaseFailed(string productId)
    {
        PendingPurchase.Instance.Failed(productId);
        // The dialog's only button has no action attached.
        PopupMgr.Instance.Open<DialogCommonNotice>(new CommonPopupData
        {
            TitleLocalKey = "loading_notice",
            ContentLocalKey = "purchase_failed",
            Buttons = new() { ["loading_ok"] = null },
        });
        RecordPurchase(PurchaseFailed);
    }

    /// <summary>
    /// The product and the place it was opened from come from shared state as it stands at the
    /// call, not from the event's product id. A change to when that state is set therefore changes
    /// what is logged.
    /// </summary>
    private static void RecordPurchase(int outcome) =>
        ZDOperationManager.Instance.LogEvent(GameZDOperateType.PURCHASE_SHOP, Const.PurchaseProduct, outcome, Const.OpenType);
}
