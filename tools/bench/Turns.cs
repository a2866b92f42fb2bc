namespace Plomby.Tools.Bench;

/// <summary>
/// Two copies measured round by round take turns to go first, so that neither always runs on the other's heels: a run
/// that follows another can find the machine warmer, or still busy with the last one's end.
/// </summary>
internal static class Turns
{
    public static (T First, T Second) InRound<T>(int round, T one, T other) => round % 2 == 0 ? (one, other) : (other, one);
}
