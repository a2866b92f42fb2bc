namespace Plomby.Game.Lobby.PopTasks;

/// <summary>The dialogs that "ui_priority" can name. The names are also those of the saved pop counters.</summary>
public enum EnumDialogName
{
    SaveFish = 0,
    DiaryBonus = 1,
    Flop = 2,
    Challenge = 3,
    PetEntry = 4,
    RemoveAd = 5,
    JungleTreasure = 6,
}
