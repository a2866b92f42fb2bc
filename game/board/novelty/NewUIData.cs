namespace Plomby.Game.Board.Novelty;

/// <summary>How far the player has come on the way to the next level that brings a special kind of tile.</summary>
public readonly record struct NewUIData
{
    /// <summary>The level at which the stretch starts.</summary>
    public int Previous { get; init; }

    /// <summary>The level that brings the kind; 0 when there is none.</summary>
    public int Next { get; init; }

    public string NewImgName { get; init; }
    public Range NewTileData { get; init; }

    /// <summary>The text key of the caption.</summary>
    public string ShowLocalString { get; init; }

    public float ShowProgress { get; init; }
    public string ShowProgressLocalString { get; init; }
    public bool IsValid { get; init; }

    public bool IsEmpty() => !(IsValid && Next > 0 && Previous < Next);
}
