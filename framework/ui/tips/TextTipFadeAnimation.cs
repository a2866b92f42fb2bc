namespace Plomby.Framework.UI.Tips;

/// <summary>Shows its node for a moment, fades it and destroys it. Every showing needs a new node.</summary>
public sealed class TextTipFadeAnimation : Component
{
    private const float PopSeconds = 0.1f;
    private const float LingerSeconds = 1;
    private const float FadeSeconds = 1;
    private const float DestroyAfterSeconds = 1.1f;

    /// <summary>Grows a tip from its present scale, keeps it a second, fades it and destroys it.</summary>
    public static void PlayOnce(Node tip) => tip.Sequence()
        .Append(tip.ScaleTo(1, PopSeconds))
        .Wait(LingerSeconds)
        .Call(() =>
        {
            tip.FadeTo(0, FadeSeconds);
            tip.DelayDo(DestroyAfterSeconds, tip.Destroy);
        });

    public void Open()
    {
        Node.Active = true;
        Node.KillTweens();
        Node.SetScale(1);
        PlayOnce(Node);
    }
}
