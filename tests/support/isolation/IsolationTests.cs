/*
 * Checks both sides of isolation: that a row runs in a fresh process with the surroundings it
 * asked for, and that a child which throws, leaves early or hangs is reported as failed. The
 * second test calls ChildProcess directly with the methods of Faulty, which bear no test attribute
 * and so never run as tests themselves.
 */
using System.Globalization;

namespace Plomby.Tests.Support.Isolation;

public class IsolationTests
{
    /// <summary>
    /// Being static, it lives as long as the process: if two rows shared one, the second would
    /// count 2.
    /// </summary>
    private static int _runsInThisProcess;

    [IsolatedTheory(TimeZone = "Asia/Shanghai", Culture = "de-DE")]
    [InlineData(1.5, "1,5")]
    [InlineData(2, "2")]
    public void Each_row_gets_a_fresh_process_with_the_zone_and_culture_it_asked_for(float number, string written)
    {
        Assert.Equal(1, ++_runsInThisProcess);
        Assert.Equal(TimeSpan.FromHours(8), TimeZoneInfo.Local.BaseUtcOffset);
        Assert.Equal(written, number.ToString(CultureInfo.CurrentCulture));
    }

    [Theory]
    [InlineData(nameof(Faulty.FailsAfterAnAwait), 60, "out of fish")]
    [InlineData(nameof(Faulty.LeavesEarly), 60, "ended with code 0 before the test did")]
    [InlineData(nameof(Faulty.Hangs), 1, "did not end within 1 seconds")]
    public async Task A_child_that_does_not_pass_is_reported_as_a_failure(string method, int timeoutSeconds, string message)
    {
        // GetMethod finds public methods only, unless told otherwise.
        var token = typeof(Faulty).GetMethod(method)!.MetadataToken;

        var outcome = await ChildProcess.RunAsync(new(typeof(Faulty).FullName!, token, "UTC", "en-US", timeoutSeconds));

        Assert.Contains(message, outcome.Failure?.Messages[0]);
        Assert.Equal(method == nameof(Faulty.FailsAfterAnAwait) ? "last words\n" : "", outcome.Output);
    }

    private static class Faulty
    {
        public static async Task FailsAfterAnAwait()
        {
            // The exception now comes out of a task and not straight from the call.
            await Task.Yield();
            Console.WriteLine("last words");
            throw new InvalidOperationException("out of fish");
        }

        public static void LeavesEarly() => Environment.Exit(0);

        public static void Hangs() => Thread.Sleep(Timeout.Infinite);
    }
}
