namespace Plomby.Game.Shell.Handover;

/// <summary>Marks further terms on which a level is entered.</summary>
public interface IEnterGameExtraData;
