using System.IO.Compression;

namespace Plomby.Game.Shell.HotConfig;

/// <summary>Unpacks ZIP archives.</summary>
public static class ZipFileHelper
{
    /// <summary>Writes the archive's entries into the folder, replacing files of the same name.</summary>
    /// <returns>False if any entry was skipped because it would have landed outside the folder.</returns>
    public static bool UnZip(string folder, byte[] archiveBytes)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        using var archive = new ZipArchive(new MemoryStream(archiveBytes), ZipArchiveMode.Read);
        var isComplete = true;
        foreach (var entry in archive.Entries)
        {
            var path = Path.GetFullPath(entry.FullName, root);
            if (!path.StartsWith(root, StringComparison.Ordinal))
            {
                isComplete = false;
                continue;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (entry.Name != "")
                entry.ExtractToFile(path, overwrite: true);
        }

        return isComplete;
    }
}
