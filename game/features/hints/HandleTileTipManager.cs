using Plomby.Game.Flow;

namespace Plomby.Game.Features.Hints;

/// <summary>The idle hints and the light hint.</summary>
// TODO(#7): the hints.
public sealed class HandleTileTipManager : SingletonBehaviour<HandleTileTipManager>
{
    public void InitManager(GameWindow window, TileItemManager board) { }

    public void TimerFunction() { }

    public void CheckGameProgress() { }

    public void StopPropTipAnimation() { }

    public void HandleUsePropTip(TileItemHandle tile) { }
}
