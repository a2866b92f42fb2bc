using Plomby.Game.Board.Patterns;

namespace Plomby.Game.Features.Effects;

/// <summary>A reel of tile pictures that stops on a chosen one.</summary>
public sealed class HeapMoveEffect : Component
{
    internal const int Pictures = 16;

    /// <summary>The picture, counted from 1, that ends up in the window.</summary>
    internal const int Winner = 15;

    internal const float RollingScale = 0.7f;

    internal static readonly Vector2 ReelStart = new(0.5f, 913);

    private const float RestHeight = 3;

    private Tween? _roll;

    private Node Reel => Node.Child("root");

    public void PlayAnimation(int type, Action? action)
    {
        CreateSprite(type);
        _roll?.Kill();
        _roll = Node.Sequence()
            .Append(Reel.MoveYTo(RestHeight, 1.3f).Eased(Ease.OutCubic))
            .Wait(0.3f)
            .Append(Reel.ScaleTo(1, 0.4f))
            .Wait(0.1f)
            .Then(() =>
            {
                action?.Invoke();
                Node.Active = false;
            });
    }

    /// <summary>The pictures go by in the order of their types, but for the chosen one, which trades places.</summary>
    public void CreateSprite(int type)
    {
        for (var id = 1; id <= Pictures; id++)
        {
            var icon = TileFillGoodsMgr.Instance.GetFillIconName(id == Winner ? type : id == type ? Winner : id);
            Reel.Get<Image>($"{id}").Sprite = AssetBundleCacheManager.Instance.GetSpriteSync(icon);
        }
    }

    protected override void OnEnable() => Node.LocalPosition = new Vector2(0, RestHeight);

    protected override void OnDisable()
    {
        _roll?.Kill();
        Reel.LocalPosition = ReelStart;
        Reel.SetScale(RollingScale);
    }
}
