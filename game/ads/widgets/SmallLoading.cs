/*
 * Shows and hides a spinner, with a flag that keeps an Open made before OnStart from being undone
 * by the start, and a second Open from restarting the animation.
 */
namespace Plomby.Game.Ads.Widgets;

/// <summary>A small spinner, hidden until it is opened.</summary>
public sealed class SmallLoading : Component
{
    private bool _loading;

    public void Open()
    {
        if (_loading)
            return;

        _loading = true;
        Node.Active = true;
        Node.GetComponent<Animator>()?.Play("Loading002");
    }

    public void Close()
    {
        _loading = false;
        Node.Active = false;
    }

    protected override void OnStart()
    {
        if (!_loading)
            Close();
    }
}
