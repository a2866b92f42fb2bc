namespace Plomby.Game.Flow;

/// <summary>Shows the background that the level was entered with.</summary>
public sealed class GameBgWindow : Component
{
    protected override void OnStart()
    {
        if (SceneDataTunnel.Instance.PullData(EnumSceneName.GameScene) is { GameBackGround: { Length: > 0 } picture })
            Node.Get<Image>("Image_Bg").Sprite = AssetBundleCacheManager.Instance.LoadBackGroundImage(picture);
    }
}
