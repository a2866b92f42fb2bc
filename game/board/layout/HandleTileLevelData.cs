using Google.Protobuf;

namespace Plomby.Game.Board.Layout;

/// <summary>A production aid: converts a packaged designer layout and writes the tile map for packaging.</summary>
public static class HandleTileLevelData
{
    public static void HandleTileInfo(int levelId)
    {
        var map = LayoutConverter.Convert(ConfigManager.Instance.ReadMapLayoutData<PLevelMap>(levelId, ProtoTool.LevelPath));
        var folder = Directory.CreateDirectory(Path.Combine(App.ContentFolder, "TileDatas"));
        File.WriteAllBytes(Path.Combine(folder.FullName, $"Level{levelId}.d"), map.ToByteArray());
    }
}
