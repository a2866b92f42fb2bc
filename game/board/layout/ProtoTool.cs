using Google.Protobuf;

namespace Plomby.Game.Board.Layout;

/// <summary>Where the packaged layouts lie.</summary>
public static class ProtoTool
{
    /// <summary>The address prefix of designer layouts.</summary>
    public const string LevelPath = "LevelData/";

    /// <summary>The address prefix of tile maps.</summary>
    public const string TilePath = AssetBundleCacheManager.LevelPrefix;

    /// <summary>Reads the packaged layout, whether or not a hot update has replaced it.</summary>
    public static T ReadData<T>(int levelId, string prefix) where T : IMessage, new()
    {
        var address = $"{prefix}Level{levelId}.bytes";
        var file = AssetBundleCacheManager.Instance.GetFileInfoSync(address) ?? throw new FileNotFoundException(null, address);
        var message = new T();
        message.MergeFrom(file.Bytes);
        return message;
    }
}
