using Plomby.Game.Features.Pet;

namespace Plomby.Game.Activities.Pets.Screens;

/// <summary>One card of the pet box: a pet, or the level at which its egg is won.</summary>
public sealed class PetItemNodeView : Component
{
    public Action<int>? TouchPetAction { get; set; }
    public Action<int>? SelectPetAction { get; set; }

    private RichText NameText => Node.Get<RichText>("imgPetBg/PetName/TextName");

    public void SetData(PetItemData pet)
    {
        Node.Child("imgPetBg/imgPet").Active = pet.IsUnlocked;
        Node.Child("imgPetBg/PetLock").Active = Node.Child("imgLock").Active = !pet.IsUnlocked;
        Node.Get<Button>("imgPetBg").Interactable = pet.IsUnlocked;
        if (pet.IsUnlocked)
            ShowOwned(pet);
        else
            ShowLocked(pet.UnlockLevel);

        Node.Watch(() => pet.HasRedDot, shown => Node.Child("redDot").Active = shown);
        Node.Watch(() => pet.IsBattlePet, isChosen =>
        {
            Node.Child("imgSelected").Active = pet.IsUnlocked && isChosen;
            Node.Child("imgSelect").Active = pet.IsUnlocked && !isChosen;
        });
    }

    private void ShowOwned(PetItemData pet)
    {
        NameText.BindLocal(pet.LocalName!);
        Node.Get<Image>("imgPetBg/imgPet").Sprite = PetSprites.Portrait(pet.PetId);
        Node.Child("imgPetBg").OnTap(() => TouchPetAction?.Invoke(pet.PetId));
        Node.Child("imgSelect").OnTap(() => SelectPetAction?.Invoke(pet.PetId));
    }

    /// <summary>An egg that is hatching is listed with level 0, and one that no level gives with less.</summary>
    private void ShowLocked(int level)
    {
        NameText.BindLocal("locked");
        var hint = Node.Get<RichText>("imgLock/textInfo");
        if (level > 0)
            hint.BindLocal("level_num", level);
        else
            hint.BindLocal(level == 0 ? "pet_hatching" : "locked");
    }
}
