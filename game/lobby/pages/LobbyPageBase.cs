/*
 * Holds what lobby pages share: the "Page" child, found on creation, is shifted by OnDrag and then
 * tweened to its resting place by OnEndDrag. Subclasses set their page type and override the hooks
 * they need, which do nothing here.
 */
namespace Plomby.Game.Lobby.Pages;

/// <summary>One of a row of lobby pages, whose child "Page" follows a sideways drag.</summary>
public class LobbyPageBase : Component
{
    private const float SettleSeconds = 0.3f;

    private Node _page = null!;
    private Tween? _tween;

    public enum EPageType
    {
        None = 0,
        Shop = 1,
        Collection = 2,
        Home = 3,
        Challenge = 4,
        Setting = 5,
    }

    public EPageType pageType { get; protected set; }

    public float PositionX() => _page.LocalPosition.X;

    /// <summary>
    /// Adds to the present place, with the sign turned: an x of 10 moves the page 10 to the left.
    /// </summary>
    public void OnDrag(float x) => _page.LocalPosition -= new Vector2(x, 0);

    public void OnEndDrag(float x)
    {
        // An earlier settling tween must stop first, or two would pull the page towards different
        // places.
        _tween?.Kill();
        _tween = _page.MoveXTo(x, SettleSeconds);
    }

    /// <summary>Points the reward flights at the home page's targets.</summary>
    public virtual void SetFocus(bool focused)
    {
        Const.EnumRewardFlyToWhere = Const.EnumRewardFlyToHome;
        SetTransformReference();
    }

    public virtual Task OnShowPlayerAssetAnimation(bool showAsset, bool playButtonAnimation) => Task.CompletedTask;

    public virtual void ShowTopBarWithAnimation()
    {
    }

    public virtual void OnMoveToFocusd()
    {
    }

    public virtual void SetTransformReference()
    {
    }

    public virtual void SetEnterData(IPopupData? data)
    {
    }

    public virtual void DoMoveAnimation(float x)
    {
    }

    /// <summary>
    /// An override has to call this, or _page stays null and the drag methods fail.
    /// </summary>
    protected override void OnCreate() => InitializeUI();

    protected override void OnDestroy() => _tween?.Kill();

    private void InitializeUI()
    {
        _page = Node.Child("Page");
        _page.GetOrAdd<NvSafeArea>();
    }
}
