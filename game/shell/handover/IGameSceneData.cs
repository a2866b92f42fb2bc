namespace Plomby.Game.Shell.Handover;

/// <summary>What a level is entered with.</summary>
public interface IGameSceneData : ISceneData
{
    /// <summary>The pet that takes part in the level.</summary>
    int PetId { get; set; }
}
