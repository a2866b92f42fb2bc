using System.Runtime.InteropServices;

namespace Plomby.Desktop.Launch;

/// <summary>The heap of the C library, which holds the pixels of the rasters.</summary>
internal static partial class NativeHeap
{
    private const int MappingThreshold = -3;
    private const int LargeBlockBytes = 128 << 10;

    /// <summary>Left to itself on Linux, it keeps every worker's freed rasters for that worker: some 45 MB in all.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        try
        {
            if (OperatingSystem.IsLinux())
                SetOption(MappingThreshold, LargeBlockBytes);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without the option has no such habit either.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);
}
