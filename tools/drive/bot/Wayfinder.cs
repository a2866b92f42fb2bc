using Plomby.Framework.UI.Popups;
using Plomby.Game.Flow;
using Plomby.Game.Flow.Rewards;

namespace Plomby.Tools.Drive.Bot;

/// <summary>
/// Gets past whatever stands between the player and the tiles. It tries the <see cref="PreferredButtons"/>; where none
/// helps, it tries in turn a tap on the bare screen and every control within reach, so a new dialog needs no entry.
/// </summary>
internal sealed class Wayfinder(Driver driver)
{
    private const float GlanceSeconds = 0.4f;

    /// <summary>How often a way on is tried, and how many glances pass, before it resorts to other taps.</summary>
    private const int Patience = 4;

    /// <summary>The ends of paths, the best first.</summary>
    private static readonly string[] PreferredButtons =
    [
        "SingleButton", "ReviveButton", "NextButton", "mapButton", "RightButton", "btnScreen", "BtnScreen", "back", "black",
        "Cancel", "CloseButton", "closeBtn",
    ];

    private static readonly Vector2 BareScreen = new(-355, 300);

    private readonly Dictionary<Node, int> _taps = [];
    private int _idleGlances;

    public static PopupBase? Dialog => PopupMgr.HasInstance ? PopupMgr.Instance.Top : null;

    public static Node? PlayButton => TransformAssetManager.Instance.GetTransform(EnumTransformName.GameStartButton);

    /// <summary>Taps something, or waits a moment for something to tap.</summary>
    public void Proceed()
    {
        // A full-screen ad ends by itself, and closing it would forfeit its reward.
        if (!driver.IsVisible("AdCard"))
            Choose();
        driver.Wait(GlanceSeconds);
    }

    private void Choose()
    {
        if (LeastTried(WaysOn()) is { } way && TapsOn(way) < Patience)
        {
            _idleGlances = 0;
            Tap(way);
        }
        else if (++_idleGlances % Patience == 0)
        {
            if (_idleGlances / Patience % 2 == 0 && LeastTried(Controls()) is { } control)
                Tap(control);
            else
                driver.Tap(BareScreen);
        }
    }

    private static IEnumerable<Node> WaysOn()
    {
        var ways = PreferredButtons.SelectMany(Sight.Matching);
        return PlayButton is { } play ? ways.Append(play) : ways;
    }

    /// <summary>The level screen's own buttons never lead on.</summary>
    private static IEnumerable<Node> Controls() => Sight.VisibleNodes()
        .Where(node => node.GetComponent<IPointerClickHandler>() is not null && node.GetInParents<GameWindow>() is null);

    private Node? LeastTried(IEnumerable<Node> nodes) => nodes.Where(node => Sight.PointToTap(node) is not null).MinBy(TapsOn);

    private int TapsOn(Node node) => _taps.GetValueOrDefault(node);

    private void Tap(Node node)
    {
        _taps[node] = TapsOn(node) + 1;
        driver.Tap(node);
    }
}
