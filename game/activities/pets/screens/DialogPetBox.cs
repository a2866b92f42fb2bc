namespace Plomby.Game.Activities.Pets.Screens;

/// <summary>The pet collection, where the player feeds pets and chooses the one that helps in levels.</summary>
public sealed class DialogPetBox : Popup3Base
{
    private PetUIData _data = null!;

    public override Task<IDialogResult?> WaitOpen() => WhenGone();

    protected override void OnStart()
    {
        base.OnStart();
        OnUpdateUIData();
        LogEventHelper.LogEvent("pet_opne");
        PetDataManager.Instance.SetSeenNewPet();
    }

    /// <summary>Spare cards are hidden, and pets beyond the last card are not shown.</summary>
    private void OnUpdateUIData()
    {
        _data = PetDataManager.Instance.GetUIData();
        foreach (var (index, card) in _canvas.Child("Dialog/itemContainer").Children.Index())
        {
            card.Active = index < _data.PetItemDatas.Count;
            if (!card.Active)
                continue;

            var view = card.GetOrAdd<PetItemNodeView>();
            (view.SelectPetAction, view.TouchPetAction) = (SelectPetAction, TouchPetAction);
            view.SetData(_data.PetItemDatas[index]);
        }
    }

    private void SelectPetAction(int petId)
    {
        if (PetDataManager.Instance.SwitchBattlePet(petId))
            _data.PetItemDatas.ForEach(pet => pet.IsBattlePet = pet.PetId == petId);
    }

    private void TouchPetAction(int petId)
    {
        var pet = _data.PetItemDatas.First(candidate => candidate.PetId == petId);
        PopupMgr.Instance.Open<DialogFeedPet>(PetFeeding.Of(pet, _data.FoodItemDatas), PopupGrade.Two);
    }
}
