using System.Runtime.InteropServices;
using Plomby.Desktop;

namespace Plomby.Tools.Drive.Commands;

/// <summary>Prints what the game holds on to, in megabytes: its live objects, and the whole process with its pictures.</summary>
public sealed class MemoryCommand : IDriverCommand
{
    private const double Megabyte = 1024 * 1024;

    public string Usage => "memory";

    public void Run(Driver driver, string arguments)
    {
        // The window has done this within its first seconds, so a player's process holds it all along.
        WarmUp.Start().Wait();
        var objects = GC.GetTotalMemory(forceFullCollection: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Pictures that were dropped leave their pages with the C allocator, which keeps them as it sees fit; what it keeps of
        // nothing is no memory that the game holds, and would make the figure follow the allocator's moods.
        if (OperatingSystem.IsLinux())
            _ = TrimFreedPages(0);
        Console.WriteLine(FormattableString.Invariant($"objects_mb {objects / Megabyte:0.00}"));
        Console.WriteLine(FormattableString.Invariant($"process_mb {Environment.WorkingSet / Megabyte:0.0}"));
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimFreedPages(nuint keep);
}
