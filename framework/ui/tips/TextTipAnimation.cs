/*
 * Runs one toast at a time on a single reused node. Both ways of opening reset the text, place the
 * node and then play one sequence of about 3.6 seconds, which ends by scaling the node to 0 and
 * leaves it active.
 */
namespace Plomby.Framework.UI.Tips;

/// <summary>A toast's text: it pops up, drifts to a height, lingers and fades. A new toast replaces the one on screen.</summary>
public sealed class TextTipAnimation : Component
{
    private const float PopSeconds = 0.1f;
    private const float DriftSeconds = 2;
    private const float LingerSeconds = 1;
    private const float FadeSeconds = 0.5f;

    private RichText _text = null!;
    private TweenSequence? _sequence;

    public void Open(string key, float startY, float targetY)
    {
        // Comes before the placing, because finishing an old toast can still move the node to that
        // toast's target height.
        Reset(key);
        Node.LocalPosition = Node.LocalPosition with { Y = startY };
        Play(targetY);
    }

    public void OpenWithWorldSpacePosition(string key, Vector2 worldPosition, float targetY)
    {
        Reset(key);
        Node.WorldPosition = worldPosition;
        Play(targetY);
    }

    /// <summary>Takes the toast off the screen at once.</summary>
    public void Hide()
    {
        _sequence?.Kill();
        // Null also tells OnStart that no toast has been asked for, so the node stays hidden.
        _sequence = null;
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        _text = Node.Get<RichText>();
        _text.Text = "";
    }

    /// <summary>
    /// Keeps a toast that was opened before the start visible.
    /// </summary>
    protected override void OnStart() => Node.Active = _sequence is not null;

    private void Reset(string key)
    {
        // Completed before the values below are set, so the old fade cannot leave the new text
        // transparent.
        _sequence?.Kill(complete: true);
        Node.Active = true;
        Node.SetScale(0);
        _text.BindLocal(key);
        _text.Alpha = 1;
    }

    private void Play(float targetY) => _sequence = Node.Sequence()
        .Append(Node.ScaleTo(1, PopSeconds))
        .Append(Node.MoveYTo(targetY, DriftSeconds))
        .Wait(LingerSeconds)
        .Append(_text.FadeTo(0, FadeSeconds))
        .Then(() => Node.SetScale(0));
}
