namespace Plomby.Game.Kit.Tips;

/// <summary>The side of a tip on which its arrow sits.</summary>
public enum EnumDirection
{
    Left = 0,
    Right = 1,
    Top = 2,
    Bottom = 3,
}
