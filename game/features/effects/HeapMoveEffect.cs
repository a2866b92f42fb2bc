using Plomby.Game.Board.Patterns;

namespace Plomby.Game.Features.Effects;

/// <summary>A reel of tile pictures that stops on a chosen one.</summary>
public sealed class HeapMoveEffect : Component
{
    private const int Pictures = 16;

    /// <summary>The picture, counted from 1, that ends up in the window.</summary>
    private const int Winner = 15;

    private const float Spacing = 93, RollingScale = 0.7f, RestHeight = 3;

    private static readonly Vector2 ReelStart = new(0.5f, 913);

    private Tween? _roll;

    private Node Reel => Node.Child("root");

    [Template("HeapMoveEffect")]
    public static Node Build() => Ui.Node("HeapMoveEffect",
            Ui.Image("bg", "battle_icon_0000").At(0, TileItemTemplate.BackOffset),
            Ui.Node("root", Enumerable.Range(1, Pictures).Reverse().Select(id =>
                    Ui.Icon($"{id}", "battle_icon_n_t001", 76).At(0, (id - Winner) * Spacing)))
                .At(ReelStart)
                .Scaled(RollingScale))
        .Sized(TileItemManager.tileSize.X, TileItemManager.tileSize.Y)
        .Clipped(cornerRadius: 14)
        .Passive();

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
        for (int id = 1; id <= Pictures; id++)
        {
            string icon = TileFillGoodsMgr.Instance.GetFillIconName(id == Winner ? type : id == type ? Winner : id);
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
