namespace Plomby.Game.Activities.Flop;

/// <summary>How the player left the card flop.</summary>
public readonly record struct ExitFlopSmallGameData(int ExitReason) : IDialogResult
{
    public const int Closed = 0, EnteredLevel = 2;
}
