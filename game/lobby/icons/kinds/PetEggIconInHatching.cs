/*
 * Follows one egg from countdown to opening. OnStart fetches the egg and SetPresentUIData shows
 * either the timer or the ready caption; a tap then gives the time left or starts the opening
 * task. With no egg, OnStart stops early and binds no tap.
 */
using Plomby.Game.Lobby.PopTasks;

namespace Plomby.Game.Lobby.Icons.Kinds;

/// <summary>Counts down to the hatching of an egg, and opens it at a tap once it is ready.</summary>
public sealed class PetEggIconInHatching : Component
{
    private HatchingEggData _eggData = null!;

    private ActivityIconView View => new(Node);

    /// <summary>
    /// Compared anew at each use, and the exact end time already counts as hatched.
    /// </summary>
    private bool HasHatched => DateTime.FromBinary(_eggData.HatchingEndTime) <= Clock.Now;

    public void SetPresentUIData(HatchingEggData egg)
    {
        _eggData = egg;
        View.ShowPicture("Main_PetEgg");
        if (HasHatched)
        {
            TimeoutToUpdateUI();
            return;
        }

        View.Timer.UpdateTime(egg.HatchingEndTime);
        View.Timer.TimeOutCallback = TimeoutToUpdateUI;
    }

    protected override void OnStart()
    {
        View.RedDot.Active = false;
        if (PetDataManager.Instance.HasEggInHatching() is not { } egg)
            return;

        SetPresentUIData(egg);
        // Bound after SetPresentUIData has stored the egg, because OnTouchEgg reads it.
        View.Area.OnTap(OnTouchEgg);
    }

    private void TimeoutToUpdateUI() => View.Label.BindLocal("pet");

    private void OnTouchEgg()
    {
        if (!HasHatched)
        {
            View.ShowTimeTip(EnumDirection.Left, _eggData.HatchingEndTime, @"hh\:mm\:ss", _eggData.UnlockOpenLevel);
            return;
        }

        PetDataManager.Instance.CheckAndUpdatePetData();
        var opening = new CheckPetEggOpenTask();
        // Runs under the lobby's lifetime, since this icon is destroyed straight afterwards and
        // could not carry the task to its end.
        if (opening.CanDoTask() && TransformAssetManager.Instance.GetTransform(EnumTransformName.LobbyHome) is { } lobby)
            opening.DoAction(lobby.Lifetime).Forget();
        Node.Destroy();
    }
}
