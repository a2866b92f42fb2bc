using Plomby.Game.Board.Statistics;
using Plomby.Game.Shell.HotConfig;

namespace Plomby.Game.Shell.Boot;

/// <summary>Every class that start-up runs or keeps alive. Their markers give phase and order; ties start as listed.</summary>
public static class StartupClasses
{
    public static readonly Type[] Initializers =
    [
        typeof(LocalizationInit),
        typeof(GameBattlePersistentDataHelper),
        typeof(BeforeGameInit),
        typeof(AssetBundleCacheManager),
        typeof(ClientConfigMgr),
        typeof(I18nMgr),

        typeof(GoodsMgr),
        typeof(UserAssetMgr),

        typeof(GameCommonConfigMgr),
        typeof(GameMapDataManager),
        typeof(KeepAliveInit),
        typeof(ShopManager),

        typeof(SceneResLoader),
    ];

    public static readonly Type[] KeptAlive =
    [
        typeof(UpdateGameConfigInit),
        typeof(FPSDisplay),
        typeof(MainThreadCall),
        typeof(InitializeServices),

        typeof(AILearningClient),
        typeof(OtherAliveNode),
        typeof(RemoteConfigCallback),
        typeof(VibratorFunction),
        typeof(AdInit),
        typeof(PopupMgr),
        typeof(AssistClient),
        typeof(ZDOperationNode),
        typeof(GameAudioManager),
        typeof(StatisticsSaver),

        typeof(InitIAPNode),
        typeof(IAPMgr),

        typeof(PlayerUserDataSync),
        typeof(FacebookAccountNode),
    ];
}
