namespace Plomby.Framework.Storage;

/// <summary>The cache root: the private folder under which every file of the game lives.</summary>
public static class FolderHelper
{
    public static string ap => App.DataFolder;

    public static string AbsolutePath() => ap;

    /// <summary>The file's MD5 digest in lower-case hexadecimal, or an empty text if it cannot be read.</summary>
    public static string GetMD5HashFromFile(string fullPath)
    {
        try
        {
            return Utility.md5(File.ReadAllBytes(fullPath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return "";
        }
    }
}
