/*
 * Turns a face-down card over to show a reward, and later sends that reward off. The dialog shakes
 * the cards while they wait, then turns the picked one, whose OnComplete turns the rest. The turn
 * stores the reward that PlayMoveBottom sends, so it has to come first.
 */
namespace Plomby.Game.Flow.Results.SaveFish;

/// <summary>One card of the save-fish win: face down until it is given a reward to show.</summary>
public sealed class SaveFishWinPropItem : Component
{
    public const string TurnClip = "fanfan", ShakeClip = "Shake";

    /// <summary>
    /// In seconds; the turn clip has the card flat again at 0.7, so the effect starts on its open
    /// face.
    /// </summary>
    private const float EffectAfter = 0.7f;

    private Node object_select = null!, object_effect = null!, object_imageCount = null!;
    private Animator anitor = null!;

    public Button btn { get; private set; } = null!;
    public RewardItemCfg? rewardInfo { get; private set; }

    /// <summary>Runs once, when the card has turned over.</summary>
    public Action? OnComplete { get; set; }

    public void PlayCardShake() => anitor.Play(ShakeClip);

    public void PlayFanFanAnim(RewardItemCfg? reward, bool isSelected)
    {
        // The looping shake can leave the card tilted in mid-sway.
        Node.Rotation = 0;
        rewardInfo = reward;
        // With null the card stays face down and OnComplete does not run.
        if (reward is null)
            return;

        if (GoodsMgr.Instance.GetGoodsItemById(reward.GoodsId) is { } goods)
            Node.Get<Image>("icon").Sprite = AssetBundleCacheManager.Instance.GetSprite(goods.Image1);
        anitor.Play(TurnClip);
        Node.Delay(EffectAfter, () => object_effect.Active = true);
        // Waits for the longest clip: turn and shake both last 0.9 seconds, and a longer shake
        // would delay the finish too.
        Node.Delay(anitor.Clips.Max(clip => clip.Length), () => FinishTurn(reward, isSelected));
    }

    /// <summary>A prop flies to its button on the level screen; any other reward fades away.</summary>
    public void PlayMoveBottom()
    {
        // Cards still face down stay put, as when an ad pays out on the give-up page.
        if (rewardInfo is null)
            return;

        if (!EnumGoodTypeRange.GameProps.IsIn(rewardInfo.GoodsId))
            object_effect.Active = false;
        PropDelivery.Send(Node, rewardInfo.GoodsId);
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
        object_imageCount.Get<RichText>("TextProCount").Text =
            GoodsMgr.Instance.GoodsCountShowInOceanChest(reward.GoodsId, reward.Num);
        object_imageCount.Active = true;

        // Cleared before the call, so a callback that sets a new OnComplete keeps it.
        var completion = OnComplete;
        OnComplete = null;
        completion?.Invoke();
    }
}
