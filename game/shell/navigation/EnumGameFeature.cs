namespace Plomby.Game.Shell.Navigation;

/// <summary>The extra rule that a level is played with.</summary>
public enum EnumGameFeature
{
    None = 0,
    SaveFish = 1,
    LimitedTime = 2,
}
