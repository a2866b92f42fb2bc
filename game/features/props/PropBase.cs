using System.Globalization;
using Plomby.Game.Board.Statistics;
using Plomby.Game.Features.Hints;

namespace Plomby.Game.Features.Props;

/// <summary>A prop's button: locked until its level, then showing the stock, or an ad offer when there is none.</summary>
/// <param name="goodsId">The good that a use spends.</param>
/// <param name="restSeconds">How long the button ignores taps after one.</param>
public abstract class PropBase(int goodsId, float restSeconds) : Component
{
    private GameWindow _window = null!;
    private Button _button = null!;
    private ClipPlayer _shake = null!;
    private Node _adRoot = null!;

    public int int_dropId => goodsId;
    public bool bool_isLock { get; private set; }
    public bool bool_noProp { get; private set; } = true;

    protected TileItemManager Board { get; private set; } = null!;

    private GoodsConfig? Goods => GoodsMgr.Instance.GetGoodsItemById(int_dropId);

    public virtual void InitProp(GameWindow window)
    {
        (_window, Board) = (window, window.tileManager);
        _button = Node.Get<Button>("UnLockRoot");
        _shake = Node.Get<ClipPlayer>("UnLockRoot/prop");
        _adRoot = Node.Child("UnLockRoot/ADRoot");
        InitPage();
        InitButton();
    }

    /// <summary>Shows the lock or the stock as it is now.</summary>
    public void InitPage()
    {
        var assets = UserAssetMgr.Instance;
        bool_isLock = !assets.IsForceUnlocked(int_dropId) && Board.gameData.IntLevelId < Goods?.Valid;
        Node.Child("LockRoot").Active = bool_isLock;
        _button.Node.Active = !bool_isLock;
        if (bool_isLock)
            return;

        var owned = assets.GetAssetQuantity(int_dropId);
        bool_noProp = owned <= 0;
        _adRoot.Active = bool_noProp;
        Node.Child("UnLockRoot/unFree").Active = !bool_noProp;
        Node.Get<RichText>("UnLockRoot/unFree/number").Text = owned.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The tap on the unlocked button.</summary>
    public void PropFunction()
    {
        if (Board.bool_isGameOver)
            return;

        _button.Enable(restSeconds);
        Board.lastClickTime = Clock.Now;
        if (bool_noProp)
        {
            ShowAdPage();
            return;
        }

        HandleTileTipManager.Instance.StopPropTipAnimation();
        Use();
    }

    /// <summary>The tiles that the prop goes by.</summary>
    public virtual IReadOnlyList<TileItemHandle> GetTileList() => [];

    public void PlayPropTipAnimation()
    {
        if (_button.Node.Active)
            _shake.Play(PropButtonTemplate.TipClip);
    }

    public void StopPropTipAnimation() => _shake.Stop();

    protected override void OnCreate() => this.Listen(NvEventType.E_NOTIFY_ADD_BOOSTER_SUCCEED, InitPage);

    /// <summary>Acts on the board, calling <see cref="ConsumeDrop"/> only if there is something to do.</summary>
    protected abstract void Use();

    /// <summary>For a button with a skeleton of its own; the present ones are still pictures.</summary>
    protected virtual void InitSkeletonAnimation()
    {
    }

    /// <inheritdoc cref="InitSkeletonAnimation"/>
    protected virtual void PlaySkeletonAnimation(string name)
    {
    }

    protected void ConsumeDrop()
    {
        LogEventHelper.LogEvent($"use_{int_dropId}");
        UserAssetMgr.Instance.ExpendAsset(int_dropId, 1);
        GameBattlePersistentDataHelper.Instance.UpdateGoodsUseage(int_dropId);
        InitPage();
    }

    /// <summary>Blocks the screen for a time.</summary>
    protected void SheildClick(float seconds) => Node.Delay(seconds, _window.HoldShield());

    /// <summary>Tells the record of the player's actions that this prop has acted.</summary>
    protected void RecordUse() => Board.handleUserActionToAI.HandleTileData(false, 0, false, int_dropId);

    private void InitButton()
    {
        if (Goods is not { } goods)
            return;

        _button.RemoveAllListeners();
        _button.Clicked += PropFunction;
        Node.Get<RichText>("LockRoot/level").BindLocal("level_num", goods.Valid);
    }

    private void ShowAdPage() =>
        RewardedAdOffer.Watch((PropAdRewardEnum)int_dropId, _adRoot.Get<PropAdReward>(), ShowAdCallback);

    private void ShowAdCallback(Enum placement, bool rewarded)
    {
        if (!this.IsAlive())
            return;

        if (rewarded && placement.Equals((PropAdRewardEnum)int_dropId))
            GrantOne();
        GameBuryingPointManager.Instance.ZDRewardAdDo(int_dropId, rewarded);
    }

    private void GrantOne()
    {
        var analytics = GameBuryingPointManager.Instance;
        analytics.FBAdsFreeProp(Goods!.Name);
        UserAssetMgr.Instance.AddItemWithQuality(int_dropId, 1);
        analytics.ZDGetGameItem([new RewardItemCfg { GoodsId = int_dropId, Num = 1 }], EnumEntryGetGameItem.RewardAd);
        InitPage();
    }
}
