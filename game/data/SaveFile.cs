using System.Security.Cryptography;
using Google.Protobuf;

namespace Plomby.Game.Data;

/// <summary>An encrypted file that holds one message. A file that cannot be read is moved aside, never overwritten.</summary>
internal sealed class SaveFile<T>(string path, string password, MessageParser<T> parser) where T : class, IMessage<T>
{
    private bool _isUnreadable;

    /// <summary>The saved message, or null when there is none that can be read.</summary>
    public T? Load()
    {
        if (!LocalCacheHelper.Exists(path))
            return null;

        try
        {
            // Even an empty message takes one cipher block, and an empty file would pass for one.
            if (new FileInfo(LocalCacheHelper.GetFullPath(path)).Length == 0)
                throw new IOException("The file is empty.");
            return LocalCacheHelper.Get(path, bytes => parser.ParseFrom(bytes), password);
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save {path} cannot be read, so the defaults are used: {error.Message}");
            _isUnreadable = !TryMoveAside();
            return null;
        }
    }

    /// <summary>Replaces the file, and says whether that worked.</summary>
    public bool Save(T message)
    {
        _isUnreadable = _isUnreadable && !TryMoveAside();
        return !_isUnreadable && LocalCacheHelper.Save(path, message.ToByteArray(), password);
    }

    private bool TryMoveAside()
    {
        var fullPath = LocalCacheHelper.GetFullPath(path);
        try
        {
            if (File.Exists(fullPath))
                AtomicFile.MoveAside(fullPath);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unreadable save {path} cannot be moved aside: {error.Message}");
            return false;
        }
    }
}
