namespace Plomby.Game.Features.SaveFish.Scenes;

/// <summary>What a fish's bubble says.</summary>
public enum FishTalk
{
    Help = 1,
    Thanks = 2,
    Nothing = 3,
}
