namespace Plomby.Framework.UI.Tips;

/// <summary>A panel that pops in to explain an item, and closes when the player presses anywhere else.</summary>
public sealed class TipBehaviour : Component
{
    private const string PopInClip = "CommonItemTip";
    private const float OpenDelaySeconds = 0.03f;

    private TweenSequence? _sequence;

    public void Open()
    {
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.click_popup);

        // The press that opens a panel also closes all panels, a step later; the delay lets that pass first.
        Node.Delay(OpenDelaySeconds, Show);
    }

    public void Close() => Node.Active = false;

    protected override void OnStart()
    {
        Close();
        this.Listen(NvEventType.E_NOTIFY_TIP_CLICK_OTHER, OnNotifyTipClickOther);
    }

    private void OnNotifyTipClickOther() => Close();

    private void Show()
    {
        Node.Active = true;
        if (Node.GetComponent<Animator>() is { } animator)
            animator.Play(PopInClip);
        else
            SquashAndStretch();
    }

    private void SquashAndStretch()
    {
        _sequence?.Kill(complete: true);
        Node.SetScale(0);
        _sequence = Node.Sequence()
            .Wait(0.02f)
            .Call(() => Node.Active = true)
            .Append(Node.ScaleTo(new Vector2(0.95f, 1.2f), 0.0996f))
            .Append(Node.ScaleTo(new Vector2(1.02f, 0.95f), 0.0664f))
            .Append(Node.ScaleTo(1, 0.0332f));
    }
}
