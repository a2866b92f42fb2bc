using Plomby.Game.Board.Effects;

namespace Plomby.Game.Flow.Results.SaveFish;

/// <summary>One card of the save-fish win: face down until it is given a reward to show.</summary>
public sealed class SaveFishWinPropItem : Component
{
    public const string TurnClip = "fanfan", ShakeClip = "Shake";

    private const float EffectAfter = 0.7f, LeaveSeconds = 0.6f;

    /// <summary>How far the card backs away from its target before it flies, in world units.</summary>
    private const float RunUp = 0.2f;

    private Node object_select = null!, object_effect = null!, object_imageCount = null!;
    private Animator anitor = null!;

    public Button btn { get; private set; } = null!;
    public RewardItemCfg? rewardInfo { get; private set; }

    /// <summary>Runs once, when the card has turned over.</summary>
    public Action? OnComplete { get; set; }

    public void PlayCardShake() => anitor.Play(ShakeClip);

    public void PlayFanFanAnim(RewardItemCfg? reward, bool isSelected)
    {
        Node.Rotation = 0;
        rewardInfo = reward;
        if (reward is null)
            return;

        if (GoodsMgr.Instance.GetGoodsItemById(reward.GoodsId) is { } goods)
            Node.Get<Image>("icon").Sprite = AssetBundleCacheManager.Instance.GetSprite(goods.Image1);
        anitor.Play(TurnClip);
        Node.Delay(EffectAfter, () => object_effect.Active = true);
        Node.Delay(anitor.Clips.Max(clip => clip.Length), () => FinishTurn(reward, isSelected));
    }

    /// <summary>A prop flies to its button on the level screen; any other reward fades away.</summary>
    public void PlayMoveBottom()
    {
        if (rewardInfo is null)
            return;

        if (EnumGoodTypeRange.GameProps.IsIn(rewardInfo.GoodsId))
        {
            var window = TileItemManager.Instance.gameWindow;
            FlyTo(window.tra_PropContent.Find($"{rewardInfo.GoodsId}") ?? window.object_LightRoot);
            return;
        }

        object_effect.Active = false;
        Node.FadeTo(0, LeaveSeconds).Eased(Ease.InCubic).Then(() => Node.Active = false);
    }

    protected override void OnCreate() => InitUI();

    private void InitUI()
    {
        object_select = Node.Child("select");
        object_effect = Node.Child("FishWinPropEffect");
        object_imageCount = Node.Child("ImageCount");
        btn = Node.Get<Button>();
        anitor = Node.Get<Animator>();
        object_select.Active = object_imageCount.Active = false;
    }

    private void FinishTurn(RewardItemCfg reward, bool isSelected)
    {
        object_select.Active = isSelected;
        object_imageCount.Get<RichText>("TextProCount").Text = $"{reward.Num}";
        object_imageCount.Active = reward.Num > 1;

        var completion = OnComplete;
        OnComplete = null;
        completion?.Invoke();
    }

    private void FlyTo(Node target)
    {
        Vector2 from = Node.WorldPosition, to = target.WorldPosition;
        var away = from == to ? Vector2.Zero : Vector2.Normalize(from - to);
        Node.MoveWorldAlong(TweenPath.Straight(from + RunUp * away, to), LeaveSeconds).Eased(Ease.InCubic).Then(() =>
        {
            Node.Active = false;
            GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.collect_booster);
            GameEffectManager.Instance.PlayTileMagent(target, Vector2.Zero, scale: 0.8f, seconds: 0.3f);
        });
    }
}
