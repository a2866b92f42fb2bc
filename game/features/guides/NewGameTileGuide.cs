/*
 * Runs the popup that presents one range of tile types. SetPopupData fills in the name, the
 * description and the picture, then starts two tween sequences side by side, one for the icon and
 * one for the shade and the speech box. A touch reported by EndingTouch sets IsClosed and closes
 * the popup, and WaitOpen ends once that flag is set.
 */
using Plomby.Game.Board.Patterns;
using Plomby.Game.Features.Guides.Layers;

namespace Plomby.Game.Features.Guides;

/// <summary>Introduces a special kind of tile with its picture, its name and what it does.</summary>
public class NewGameTileGuide : Popup4Base
{
    private const float Shade = 0.7f, GrowSeconds = 0.15f, SettleSeconds = 0.1f;

    public bool IsClosed { get; private set; }

    public override void SetPopupData(IPopupData? data)
    {
        base.SetPopupData(data);
        // The data must be a NewGameTilePopData; null or another type throws here.
        var kind = ((NewGameTilePopData)data!).RangeData;
        Node.Get<RichText>("itemName").BindLocal(kind.Name);
        // The name doubles as a text key: "tile_bubble" leads to the description
        // "tile_bubble_des", which gets the name as its parameter.
        Node.Get<RichText>("GuideBg/GuideTip").BindLocalWithLocalParam(kind.Name + "_des", [kind.Name]);
        // The lowest type of the range stands for the whole kind.
        ShowPicture(kind.Min);
        InitTip();
        PopIcon();
        BringInTip();
    }

    public override async Task<IDialogResult?> WaitOpen()
    {
        // The wait is tied to the node's lifetime, so that it does not outlast the popup.
        await Wait.Until(() => IsClosed, Node.Lifetime);
        return null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.GetOrAdd<EndingTouch>().Touched += OnClick;
    }

    /// <summary>For an introduction that has more to show than picture and text.</summary>
    protected virtual void InitTip()
    {
    }

    private void OnClick()
    {
        IsClosed = true;
        Close();
    }

    private void ShowPicture(int type)
    {
        var (names, assets) = (TileFillGoodsMgr.Instance, AssetBundleCacheManager.Instance);
        var picture = Node.Get<Image>("icon/iconImage");
        picture.Sprite = assets.GetSpriteSync(names.GetFillIconName(type));
        picture.SetNativeSize();

        var backName = names.GetFillIconBackGroundName(type);
        var back = Node.Get<Image>("icon/iconBg");
        // An empty name means that the type has no background, so the image is hidden and no
        // sprite is requested.
        back.Node.Active = backName.Length > 0;
        if (back.Node.Active)
            back.Sprite = assets.GetSpriteSync(backName);
    }

    /// <summary>
    /// The icon grows from nothing to 1.2 and settles at 1; the effect appears at the peak, not
    /// before there is a tile to shine behind.
    /// </summary>
    private void PopIcon()
    {
        var (icon, effect) = (Node.Child("icon"), Node.Child("effect"));
        icon.SetScale(0);
        effect.Active = false;
        Node.Sequence()
            .Append(icon.ScaleTo(1.2f, GrowSeconds))
            .Call(() => effect.Active = true)
            .Append(icon.ScaleTo(1, SettleSeconds));
    }

    /// <summary>
    /// The box appears after 0.15 seconds of fading and 0.15 of waiting, just after the icon has
    /// settled at 0.25.
    /// </summary>
    private void BringInTip()
    {
        var (shadow, box) = (Node.Get<Image>("shadow"), Node.Child("GuideBg"));
        shadow.Alpha = 0;
        box.Active = false;
        Node.Sequence()
            .Append(shadow.FadeTo(Shade, GrowSeconds))
            .Wait(GrowSeconds)
            .Call(() => GuideAni(box));
    }

    private void GuideAni(Node box)
    {
        box.Active = true;
        // The scale is not reset first, so the box swells from the size it has to 1.1 and ends at
        // 1.
        Node.Sequence().Append(box.ScaleTo(1.1f, GrowSeconds)).Append(box.ScaleTo(1, SettleSeconds));
    }
}
