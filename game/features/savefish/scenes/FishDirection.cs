namespace Plomby.Game.Features.SaveFish.Scenes;

/// <summary>The way a fish faces, as the sign of its motion.</summary>
public enum FishDirection
{
    Left = -1,
    Right = 1,
}
