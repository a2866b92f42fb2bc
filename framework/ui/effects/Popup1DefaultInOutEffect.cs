namespace Plomby.Framework.UI.Effects;

/// <summary>A small bounce on the way in; on the way out the content vanishes just before the background.</summary>
public class Popup1DefaultInOutEffect : PopupEffectBase
{
    private const float PeakScale = 1.05f;
    private const float HalfBounceSeconds = 0.0996f;

    protected override void PlayEnterAnimation(Action? onEnter)
    {
        var sequence = Restart();
        if (WinContent is { } content)
        {
            content.Scale = Vector2.One;
            sequence.Append(content.ScaleTo(PeakScale, HalfBounceSeconds)).Append(content.ScaleTo(1, HalfBounceSeconds));
        }

        sequence.Then(onEnter);
    }

    protected override void PlayExitAnimation(Action? onExit)
    {
        if (!Node.IsAlive())
            return;

        Restart().Wait(BackgroundLingerSeconds).Call(HideBackground).Then(onExit);
        WinContent?.Active = false;
    }
}
