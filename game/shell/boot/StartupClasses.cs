/*
 * Holds two tables for start-up: the initialisers, entered through New or Singleton, and the
 * classes that are kept alive. A line's position matters between classes whose markers rank them
 * equal; to move a class past others, change its markers instead.
 */
using Plomby.Game.Board.Statistics;
using Plomby.Game.Shell.HotConfig;

namespace Plomby.Game.Shell.Boot;

/// <summary>Every class that start-up runs or keeps alive. Their markers give phase and order; ties start as listed.</summary>
public static class StartupClasses
{
    /// <summary>
    /// LocalizationInit derives from I18nMgr, yet both are listed: they are separate types with
    /// places of their own, so neither line is a duplicate.
    /// </summary>
    public static readonly StartupClass[] Initializers =
    [
        StartupClass.New<LocalizationInit>(),
        StartupClass.Singleton<GameBattlePersistentDataHelper>(),
        StartupClass.New<BeforeGameInit>(),
        StartupClass.Singleton<AssetBundleCacheManager>(),
        StartupClass.Singleton<ClientConfigMgr>(),
        StartupClass.New<I18nMgr>(),

        StartupClass.Singleton<GoodsMgr>(),
        StartupClass.Singleton<UserAssetMgr>(),

        StartupClass.Singleton<GameCommonConfigMgr>(),
        StartupClass.Singleton<GameMapDataManager>(),
        StartupClass.New<KeepAliveInit>(),
        StartupClass.Singleton<ShopManager>(),

        StartupClass.New<SceneResLoader>(),
    ];

    /// <summary>
    /// Other code relies on these: PopTask drops the rest of the lobby's queue when PopupMgr has no
    /// instance, and ShopPriceButton shows a spinner until IAPMgr is initialised.
    /// </summary>
    public static readonly StartupClass[] KeptAlive =
    [
        StartupClass.KeptAlive<UpdateGameConfigInit>(),
        StartupClass.KeptAlive<FPSDisplay>(),
        StartupClass.KeptAlive<MainThreadCall>(),
        StartupClass.KeptAlive<InitializeServices>(),

        StartupClass.KeptAlive<AILearningClient>(),
        StartupClass.KeptAlive<OtherAliveNode>(),
        StartupClass.KeptAlive<RemoteConfigCallback>(),
        StartupClass.KeptAlive<VibratorFunction>(),
        StartupClass.KeptAlive<AdInit>(),
        StartupClass.KeptAlive<PopupMgr>(),
        StartupClass.KeptAlive<AssistClient>(),
        StartupClass.KeptAlive<ZDOperationNode>(),
        StartupClass.KeptAlive<GameAudioManager>(),
        StartupClass.KeptAlive<StatisticsSaver>(),

        StartupClass.KeptAlive<InitIAPNode>(),
        StartupClass.KeptAlive<IAPMgr>(),

        StartupClass.KeptAlive<PlayerUserDataSync>(),
        StartupClass.KeptAlive<FacebookAccountNode>(),
    ];
}
