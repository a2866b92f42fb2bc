/*
 * Shows progress along a route with two images whose fills add up to one at rest. ShareAt turns a
 * level's place into a share, which Show sets at once and GrowTo reaches over time.
 */
namespace Plomby.Game.Lobby.Map.Cells;

/// <summary>A cell's route: the passed part fills from below, and the rest from above.</summary>
internal readonly struct RouteLine(Image passed, Image rest)
{
    private const float StepSeconds = 0.6f;
    private const float LastStepSeconds = 0.4f;

    /// <summary>
    /// The level's height within the passed image over that image's height: 150 of 600 gives 0.25.
    /// </summary>
    public float ShareAt(Node level) => passed.Node.FromWorld(level.WorldPosition).Y / passed.Node.Size.Y;

    public void Show(float share) => (passed.FillAmount, rest.FillAmount) = (share, 1 - share);

    public void Reset()
    {
        passed.KillTweens();
        rest.KillTweens();
        Show(0);
    }

    public async Task GrowTo(float share)
    {
        _ = rest.FillTo(1 - share, StepSeconds);
        await passed.FillTo(share, StepSeconds);
        passed.Node.Lifetime.ThrowIfCancellationRequested();
    }

    public async Task Complete()
    {
        await passed.FillTo(1, LastStepSeconds);
        passed.Node.Lifetime.ThrowIfCancellationRequested();
        // Starts only once the passed part is full, and is not awaited, so the task ends while
        // this fill still shrinks.
        _ = rest.FillTo(0, LastStepSeconds);
    }
}
