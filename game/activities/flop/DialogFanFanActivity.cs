namespace Plomby.Game.Activities.Flop;

/// <summary>A bare dialog class for the activity. It has no template; players see <see cref="FlopActivityView"/>.</summary>
public sealed class DialogFanFanActivity : Popup4Base;
