namespace Plomby.Game.Shell.Services;

/// <summary>Marks the component that the ocean chest's upkeep belongs to.</summary>
public interface IUpdateOceanChest;
