/*
 * Shows one PetItemData on a card and passes taps on to the actions its owner sets. SetData picks
 * the owned or the locked look once, then watches the red dot and the battle choice, so later
 * changes to the same record appear without another call.
 */
using Plomby.Game.Features.Pet;

namespace Plomby.Game.Activities.Pets.Screens;

/// <summary>One card of the pet box: a pet, or the level at which its egg is won.</summary>
public sealed class PetItemNodeView : Component
{
    private PetItemData _pet = null!;

    public Action<int>? TouchPetAction { get; set; }
    public Action<int>? SelectPetAction { get; set; }

    private RichText NameText => Node.Get<RichText>("imgPetBg/PetName/TextName");

    public void SetData(PetItemData pet)
    {
        // Stored before the watches are set, because OnChangeBattleStatus reads it.
        _pet = pet;
        Node.Child("imgPetBg/imgPet").Active = pet.IsUnlocked;
        // The shadow over the portrait and the lock below the card always switch together,
        // opposite to the portrait.
        Node.Child("imgPetBg/PetLock").Active = Node.Child("imgLock").Active = !pet.IsUnlocked;
        Node.Get<Button>("imgPetBg").Interactable = pet.IsUnlocked;
        if (pet.IsUnlocked)
            ShowOwned(pet);
        else
            ShowLocked(pet.UnlockLevel);

        Node.Watch(() => pet.HasRedDot, shown => Node.Child("redDot").Active = shown);
        Node.Watch(() => pet.IsBattlePet, OnChangeBattleStatus);
    }

    /// <summary>
    /// Both parts stay off for a locked pet, whose place is taken by imgLock; an owned pet shows
    /// exactly one of them.
    /// </summary>
    private void OnChangeBattleStatus(bool isChosen)
    {
        Node.Child("imgSelected").Active = _pet.IsUnlocked && isChosen;
        Node.Child("imgSelect").Active = _pet.IsUnlocked && !isChosen;
    }

    private void OnTouchPet() => TouchPetAction?.Invoke(_pet.PetId);

    private void OnChoosePet() => SelectPetAction?.Invoke(_pet.PetId);

    /// <summary>
    /// Needs a pet with a name key and a valid id. Only owned cards get tap handlers here, so a
    /// locked one cannot be fed or chosen.
    /// </summary>
    private void ShowOwned(PetItemData pet)
    {
        NameText.BindLocal(pet.LocalName!);
        Node.Get<Image>("imgPetBg/imgPet").Sprite = PetSprites.Portrait(pet.PetId);
        Node.Child("imgPetBg").OnTap(OnTouchPet);
        Node.Child("imgSelect").OnTap(OnChoosePet);
    }

    /// <summary>An egg that is hatching is listed with level 0, and one that no level gives with less.</summary>
    private void ShowLocked(int level)
    {
        NameText.BindLocal("locked");
        var hint = Node.Get<RichText>("imgLock/textInfo");
        // Level 12 shows the level text with 12, 0 shows the hatching text, and -1 the locked
        // text.
        if (level > 0)
            hint.BindLocal("level_num", level);
        else
            hint.BindLocal(level == 0 ? "pet_hatching" : "locked");
    }
}
