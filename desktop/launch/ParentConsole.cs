using System.Runtime.InteropServices;

namespace Plomby.Desktop.Launch;

/// <summary>
/// On Windows the game is a windowed program, which gets no console of its own. Started from a terminal, it writes its help,
/// version and errors to that terminal all the same.
/// </summary>
internal static partial class ParentConsole
{
    private const uint ParentProcess = uint.MaxValue;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint GenericWrite = 0x40000000;
    private const uint ShareWrite = 0x2;
    private const uint OpenExisting = 3;

    /// <summary>Must come before anything writes to the console. Output that is redirected already goes where it was sent.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
            return;

        int[] unset = [.. ((int[])[StandardOutput, StandardError]).Where(stream => !IsSet(GetStdHandle(stream)))];
        if (unset.Length == 0 || !AttachConsole(ParentProcess))
            return;

        // Attaching may have filled them in already.
        foreach (var stream in unset.Where(stream => !IsSet(GetStdHandle(stream))))
        {
            var console = CreateFileW("CONOUT$", GenericWrite, ShareWrite, 0, OpenExisting, 0, 0);
            if (IsSet(console))
                SetStdHandle(stream, console);
        }
    }

    private static bool IsSet(nint handle) => handle is not 0 and not -1;

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
