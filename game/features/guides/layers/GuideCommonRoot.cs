namespace Plomby.Game.Features.Guides.Layers;

/// <summary>The layer of every guide but the first: a tip over the darkened screen.</summary>
public sealed class GuideCommonRoot : GuideRootBase
{
    private const float PictureScale = 0.7f, InvitationGap = 30;

    /// <summary>The guide's own tidying up, which runs before the completion.</summary>
    public Action? onclick { get; set; }

    /// <param name="tipKey">The text's key.</param>
    /// <param name="leader">Where the fish floats; null for a tip without it.</param>
    /// <param name="box">The middle of the tip's box.</param>
    /// <param name="scale">Of the fish and the box.</param>
    /// <param name="picture">A sprite to show beside the text.</param>
    public void InitPage(string tipKey, Vector2? leader, Vector2 box, float scale = 1, string? picture = null)
    {
        var fish = Node.Child("Image_content").Scaled(scale);
        fish.Active = leader is not null;
        fish.LocalPosition = leader ?? Vector2.Zero;

        var content = Node.Child("contentRoot").Scaled(scale);
        content.LocalPosition = box;
        var (plain, pictured) = (content.Child("TextPro_tip"), content.Child("TextPro_tipImage"));
        (plain.Active, pictured.Active) = (picture is null, picture is not null);
        (plain.Active ? plain : pictured).Get<RichText>().BindLocal(tipKey);
        if (picture is not null)
            ShowPicture(pictured.Get<Image>("key"), picture);
        PlaceInvitation(content);
    }

    protected override void OnClick()
    {
        onclick?.Invoke();
        Complete();
    }

    private static void ShowPicture(Image image, string sprite)
    {
        image.Sprite = AssetBundleCacheManager.Instance.GetSpriteSync(sprite);
        image.SetNativeSize();
        image.Node.SetScale(PictureScale);
    }

    /// <summary>"Tap to continue" goes above the box, or below one that is high up.</summary>
    private void PlaceInvitation(Node box)
    {
        var isHighUp = box.LocalPosition.Y > Screen.Height / 8f;
        var distance = box.Size.Y * box.Scale.Y / 2 + InvitationGap;
        Node.Child("Continue").LocalPosition = box.LocalPosition + new Vector2(0, isHighUp ? -distance : distance);
    }
}
