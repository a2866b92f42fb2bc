namespace Plomby.Game.Features.Props;

/// <summary>
/// Development log lines for the work of a spent prop that ends before it is done, each saying why: a charge that does nothing
/// should leave a trace.
/// </summary>
public static class PropTrace
{
    public static void Refused(string why) => Log.Debug($"A prop's work was refused: {why}.");

    public static void CutShort(string why) => Log.Debug($"A prop's work was cut short: {why}.");

    /// <summary>Reports a delayed step of a prop's work that dies before it runs, as with its node.</summary>
    public static void IfCut(Tween step, string why) => ReportIfCut(step, why).Forget();

    private static async Task ReportIfCut(Tween step, string why)
    {
        await step.Ended;
        if (!step.IsCompleted)
            CutShort(why);
    }
}
