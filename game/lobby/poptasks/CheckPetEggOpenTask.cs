/*
 * Plays the opening of an egg that the pet data reports as ready. CanDoTask keeps the egg's id for
 * Present, which does nothing while the id is still -1.
 */
namespace Plomby.Game.Lobby.PopTasks;

/// <summary>Opens an egg that has hatched.</summary>
public sealed class CheckPetEggOpenTask : PopTask
{
    private const int OpenedAfterHatching = 2;

    private int _openEggId = -1;

    /// <summary>The egg's page is not a dialog.</summary>
    protected override bool CanShow => true;

    public override bool CanDoTask() => (_openEggId = PetDataManager.Instance.HasPetEggShowOpen()) > 0;

    protected override async Task<bool> Present(CancellationToken token)
    {
        if (_openEggId < 0)
            return true;

        var pets = PetDataManager.Instance;
        LogEventHelper.LogEvent("egg_time_open");
        // Marked before the animation, so an egg whose animation is cancelled stays marked.
        pets.SetEggOpen(_openEggId, OpenedAfterHatching);
        var egg = new HatchingEggData(_openEggId, HatchingEndTime: 0, UnlockOpenLevel: 0, pets.GetPetIdFromEggId(_openEggId));
        // WaitAsync ends the wait on cancellation even if the animation's own task runs on.
        await AnimationZarroManager.Instance.PlayPetEggOpen(egg, token, null).WaitAsync(token);
        return true;
    }
}
