namespace Plomby.Game.Board.Slot;

/// <summary>The pulse of a slot that is nearly full, as it is asked of the level screen.</summary>
public static class SlotWarning
{
    /// <summary>The payloads of <see cref="NvEventType.E_NOTIFY_GAME_EFFECT"/>.</summary>
    public const int On = 1, Off = 2;

    public static void Start() => NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_GAME_EFFECT, On);

    public static void Stop() => NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_GAME_EFFECT, Off);
}
