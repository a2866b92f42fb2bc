/*
 * Picks a direction; GridLayout casts it to a Vector2 index, so order matters.
 */
namespace Plomby.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}
