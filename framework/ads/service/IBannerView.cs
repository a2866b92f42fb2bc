namespace Plomby.Framework.Ads.Service;

/// <summary>A strip at the edge of the screen, which the service fills when an ad arrives.</summary>
public interface IBannerView : ILoadableAd
{
    void Show();

    void Hide();

    void SetPosition(AdPosition position);
}
