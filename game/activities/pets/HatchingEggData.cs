namespace Plomby.Game.Activities.Pets;

/// <summary>An egg that hatches at a time (a date-time value) or once a level is passed, whichever comes first.</summary>
public sealed record HatchingEggData(int EggId, long HatchingEndTime, int UnlockOpenLevel, int PetId);
