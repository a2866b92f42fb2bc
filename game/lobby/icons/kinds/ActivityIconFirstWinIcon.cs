/*
 * Counts down to the end of the first-win gift and removes the icon when time runs out. It
 * replaces the base presentation entirely, so the lock and red dot stay off.
 */
namespace Plomby.Game.Lobby.Icons.Kinds;

/// <summary>Shows that the gift for the day's first win is waiting, until midnight.</summary>
public sealed class ActivityIconFirstWinIcon : ActivityIconPresent
{
    private ActivityNodeUIData _uiData;

    public override void SetPresentUIData(ActivityNodeUIData data)
    {
        _uiData = data;
        // Attached before the countdown starts, so that even an immediate timeout finds it.
        View.Timer.TimeOutCallback = OnTimeOutToRemove;
        ShowTimeLeft(data.EndUpdateTime);
    }

    protected override void OnStart()
    {
        View.ShowPicture("Main_FirstWin");
        View.ShowMarks(isLocked: false, hasRedDot: false);
        View.Area.OnTap(OnTouchIconShowTip);
    }

    private void OnTimeOutToRemove() => Node.Destroy();

    private void OnTouchIconShowTip() =>
        View.ShowTimeTip(EnumDirection.Right, _uiData.EndUpdateTime, @"hh\:mm", _uiData.ExtraData);
}
