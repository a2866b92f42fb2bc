namespace Plomby.Engine.Text;

/// <summary>What becomes of a text that is too long for its picture.</summary>
public enum TextOverflow
{
    /// <summary>It is cut short and ends in an ellipsis.</summary>
    Ellipsize = 0,
    Shrink = 2,
    Clip = 3,
}
