namespace Plomby.Game.Flow.Effects;

/// <summary>A transition that shows the chapter of the level just won until the next scene has started.</summary>
public sealed class GameSuccessEffect : Component
{
    private const float FadeSeconds = 0.1f;

    protected override void OnCreate() => this.Listen(NvEventType.E_NOTIFY_SCENE_STARTED, FadeOut);

    protected override void OnEnable()
    {
        var chapter = GameMapDataManager.Instance.GetMapChapterConfig(UserCacheMgr.Instance.GetCurrentLevel() - 1);
        if (Node.Find("Image_Bg") is not { } background)
            return;

        if (chapter is not null)
            background.Get<Image>().Sprite = AssetBundleCacheManager.Instance.LoadBackGroundImage(chapter.BG);
        background.Active = true;
    }

    private void FadeOut() => Node.Find("Image_shadow")?.Get<Image>().FadeTo(0, FadeSeconds).Then(() => Node.Active = false);
}
