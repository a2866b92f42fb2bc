/*
 * Brings a level up in a fixed order: atlases, popup cleanup, configuration, board managers, then
 * the screen. The managers share the TileItemManager node and must be there before GameWindow,
 * whose OnCreate reads several of their instances. Popups are cleared again when the scene is
 * destroyed.
 */
using Plomby.Game.Board.Effects;
using Plomby.Game.Board.Special;
using Plomby.Game.Features.Guides;
using Plomby.Game.Features.Hints;

namespace Plomby.Game.Flow;

/// <summary>The root of the level scene: installs the board's managers, and then the screen that needs them.</summary>
public sealed class GameScene : Component
{
    private static readonly string[] Atlases = ["game_tile_icons", "game_goldicon", "game_common_asset"];

    protected override void OnCreate() => InitializeUI().Forget();

    protected override void OnDestroy()
    {
        // Asked first, so that teardown does not reach for Instance when there is no popup
        // manager.
        if (PopupMgr.HasInstance)
            PopupMgr.Instance.CleanPopUps();
    }

    private async Task InitializeUI()
    {
        // OnCreate does not wait for this load, so until it ends the scene has its nodes but
        // neither managers nor GameWindow.
        await AssetBundleCacheManager.Instance.LoadAtlas(Atlases, toSceneCache: true);
        PopupMgr.Instance.CleanPopUps();
        GameSceneConfigMgr.Instance.Initialize();
        InstallBoard(Node.Child("TileItemManager"));
        Node.Child("GameWindow").GetOrAdd<GameWindow>();
        Node.Child("GameBgWindow").GetOrAdd<GameBgWindow>();
        Node.Add<SceneStarter>();
    }

    private static void InstallBoard(Node managers)
    {
        TransformAssetManager.Instance.SetTransform(EnumTransformName.GameTileItemManager, managers);
        managers
            .With<TileItemManager>()
            .With<HandleSpecialTileManager>()
            .With<TweenGameManager>()
            .With<GameGuidemanager>()
            .With<GameEffectManager>()
            .With<HandleTileTipManager>();
    }
}
