namespace Plomby.Tools.Levels.Model;

/// <summary>How a level's deals turn out without props, as shares from 0 to 1.</summary>
/// <param name="Solvable">A solver that knows every tile found a way to win.</param>
/// <param name="Won">A player who sees only what is on screen won at the first try.</param>
public readonly record struct Odds(double Solvable, double Won)
{
    private const int SolverTries = 400;
    private const float PlayerWhim = 1.5f;

    public static Odds Measure(ModelLevel level, bool onStreak, int deals, int seed)
    {
        var random = new Random(seed);
        var (solvable, won) = (0, 0);
        for (var i = 0; i < deals; i++)
        {
            var layOut = level.Deal(onStreak, random);
            var playerWins = new MovePlanner(seesThrough: false, PlayerWhim, random).Play(layOut(random));
            won += playerWins ? 1 : 0;
            solvable += playerWins || IsSolved(layOut, random) ? 1 : 0;
        }

        return new Odds((double)solvable / deals, (double)won / deals);
    }

    /// <summary>Plays the deal over and over, ever more whimsically. A win is a proof; giving up proves nothing.</summary>
    private static bool IsSolved(Func<Random, ModelBoard> layOut, Random random) => Enumerable.Range(0, SolverTries)
        .Any(attempt => new MovePlanner(seesThrough: true, whim: attempt % 8 / 2f, random).Play(layOut(random)));
}
