namespace Plomby.Game.Lobby.Map.Cells;

/// <summary>The cell of an introductory chapter, the one with id 0.</summary>
public sealed class SpecialChapterView : MapChapterView;
