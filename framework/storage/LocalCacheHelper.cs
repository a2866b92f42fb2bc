namespace Plomby.Framework.Storage;

/// <summary>Whole files by their path under the cache root, encrypted when a password is given.</summary>
public static class LocalCacheHelper
{
    /// <summary>Replaces the file in one step, so that a crash leaves either the old content or the new.</summary>
    /// <returns>Whether the file was written. A failure is logged and leaves the old file as it was.</returns>
    public static bool Save(string? path, byte[]? bytes, string? password = null)
    {
        if (string.IsNullOrWhiteSpace(path) || bytes == null)
            return false;

        var content = string.IsNullOrEmpty(password) ? bytes : SecurityHelper.ToAESEncrypt(bytes, password);
        try
        {
            AtomicFile.Write(GetFullPath(path), content);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save {path}: {error.Message}");
            return false;
        }
    }

    /// <inheritdoc cref="Save(string, byte[], string)"/>
    public static bool Save(string? path, Func<byte[]?> produce, string? password = null) =>
        !string.IsNullOrWhiteSpace(path) && Save(path, produce(), password);

    /// <summary>The file's bytes as they are stored, or null if there is no such file.</summary>
    public static byte[]? Get(string path) => Exists(path) ? File.ReadAllBytes(GetFullPath(path)) : null;

    /// <summary>The decrypted and converted file, or null if there is none. Errors of a damaged file reach the caller.</summary>
    public static T? Get<T>(string path, Func<byte[], T> convert, string? password = null)
    {
        if (Get(path) is not { } bytes)
            return default;
        return convert(string.IsNullOrEmpty(password) ? bytes : SecurityHelper.ToAESDecrypt(bytes, password));
    }

    public static bool Exists(string path) => File.Exists(GetFullPath(path));

    public static string GetFullPath(string path) => $"{FolderHelper.ap}/{path}";

    public static void Delete(string path)
    {
        if (Exists(path))
            File.Delete(GetFullPath(path));
    }

    /// <summary>Makes one folder a copy of another. Whatever the destination held before is gone.</summary>
    public static void CopyDirectory(string from, string? to)
    {
        if (!Directory.Exists(GetFullPath(from)) || string.IsNullOrEmpty(to))
            return;
        ClearDirectory(to);
        RecursiveCopyDirectory(GetFullPath(from), GetFullPath(to));
    }

    /// <summary>Copies a folder's content over another's. Both paths are absolute.</summary>
    public static void RecursiveCopyDirectory(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        foreach (var folder in Directory.GetDirectories(from))
            RecursiveCopyDirectory(folder, Path.Combine(to, Path.GetFileName(folder)));
    }

    /// <summary>Empties a folder, if it exists.</summary>
    public static void ClearDirectory(string path)
    {
        var folder = new DirectoryInfo(GetFullPath(path));
        if (!folder.Exists)
            return;
        foreach (var file in folder.GetFiles())
            file.Delete();
        foreach (var child in folder.GetDirectories())
            child.Delete(recursive: true);
    }
}
