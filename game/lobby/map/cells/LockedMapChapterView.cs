namespace Plomby.Game.Lobby.Map.Cells;

/// <summary>For a template of a locked chapter; the map itself draws those in grey on the ordinary cells.</summary>
public sealed class LockedMapChapterView : MapChapterView;
