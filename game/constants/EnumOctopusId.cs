namespace Plomby.Game.Constants;

/// <summary>The colours of the octopus tiles.</summary>
public enum EnumOctopusId
{
    None = 0,
    Black = 1,
    Red = 2,
    Pink = 3,
    Blue = 4,
    LightRed = 5,
    Grey = 6,
    Purple = 7,
    Green = 8,
    Yellow = 9,
}
