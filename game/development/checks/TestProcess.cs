using System.Diagnostics;

namespace Plomby.Game.Development.Checks;

/// <summary>The running process, as the checks see it.</summary>
internal static class TestProcess
{
    private const int TestId = 9999;

    public static long PrivateBytes
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PrivateMemorySize64;
        }
    }

    /// <summary>Keeps what a check sends apart from what players send.</summary>
    public static void TakeTestIdentity()
    {
        GlobalInfo.Abbr = "test";
        GlobalInfo.Channel = GlobalInfo.GameId = GlobalInfo.AppID = TestId;
    }
}
