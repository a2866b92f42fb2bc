namespace Plomby.Desktop.Launch;

/// <summary>Keeps a second game out of the data folder. The system lets go of the lock however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _file;

    /// <summary>Creates the folder if need be, and makes sure that files can be written in it.</summary>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            _file = Take(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(LaunchText.Get("start_folder_unwritable", folder));
        }
    }

    public void Dispose() => _file.Dispose();

    private static FileStream Take(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            return new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException(LaunchText.Get("start_folder_in_use", folder));
        }
    }
}
