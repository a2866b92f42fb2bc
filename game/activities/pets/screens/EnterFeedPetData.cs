namespace Plomby.Game.Activities.Pets.Screens;

/// <summary>What the feed dialog is opened with. It watches the records; the action, given a food's id, changes them.</summary>
public sealed record EnterFeedPetData(PetItemData PetData, List<FoodItemData> Foods, Action<int>? OnFeedToPetAction) : IPopupData;
