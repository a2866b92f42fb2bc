/*
 * Run presents a first tip, wires the tap, and starts a timer that swaps the tip every 45 seconds.
 */
namespace Plomby.Services.Ads;

/// <summary>Shows one tip after another on the banner.</summary>
internal sealed class BannerStrip : Component
{
    public const string Address = "AdBanner";

    private const float SecondsPerTip = 45;
    private const float FadeSeconds = 0.3f;

    private Tip _tip = null!;

    public void Run(TipDeck tips, Action<Tip> tapped)
    {
        var content = Node.Child("Content");
        Present(tips.Next());
        // Reads the field at the moment of the tap, so the tip now on view is passed on, not the
        // first.
        Node.Get<Button>().Clicked += () => tapped(_tip);
        Node.Every(SecondsPerTip, () => content.Sequence()
            .Append(content.FadeTo(0, FadeSeconds))
            .Call(() => Present(tips.Next()))
            .Append(content.FadeTo(1, FadeSeconds)));
    }

    private void Present(Tip tip)
    {
        _tip = tip;
        tip.ShowOn(Node.Child("Content"));
    }
}
