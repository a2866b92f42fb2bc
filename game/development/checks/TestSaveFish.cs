/*
 * Runs a SaveFishNode from three buttons: set up, give a key and finish. The count of sticks left
 * starts at SaveFishScene.KeyNum, drops with each key and blocks further keys at 0, which is also
 * its value before the first set-up.
 */
using Plomby.Game.Features.SaveFish.Scenes;

namespace Plomby.Game.Development.Checks;

/// <summary>Plays the oil scene of a save-fish level without a board.</summary>
public sealed class TestSaveFish : Component
{
    private const int Seconds = 20, FishId = 1, OilId = 1;

    private int _sticksLeft;

    public required SaveFishNode saveNode { get; init; }

    public void TestSave()
    {
        // Ends the scene still running, so set-up can be tapped repeatedly.
        saveNode.OnGameFinish();
        saveNode.Init(Seconds, FishId, OilId).Forget();
        SetSticksLeft(SaveFishScene.KeyNum);
    }

    public void OnGetKey()
    {
        if (_sticksLeft == 0)
        {
            Log.Warning("No stick is left to open: set the scene up.");
            return;
        }

        saveNode.OnGetKey(() => { }).Forget();
        SetSticksLeft(_sticksLeft - 1);
    }

    public void OnForceFinished()
    {
        saveNode.OnGameFinish();
        _sticksLeft = 0;
        Log.Info("Finished");
    }

    protected override void OnStart()
    {
        Node.Child("btnSave").OnTap(TestSave);
        Node.Child("btnKey").OnTap(OnGetKey);
        Node.Child("btnFinish").OnTap(OnForceFinished);
    }

    /// <summary>
    /// The assignment happens inside the logged text, so removing the log call would also stop the
    /// count.
    /// </summary>
    private void SetSticksLeft(int count) => Log.Info($"Sticks left: {_sticksLeft = count}");
}
