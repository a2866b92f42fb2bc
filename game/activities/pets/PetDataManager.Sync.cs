/*
 * Carries the saved pets to and from the sync messages. Going out, each saved record becomes a
 * PSyncPet; coming back, the reply is merged record by record into the same saved list, a battle
 * pet is picked, and CheckAndUpdatePetData then saves and announces the result. Times are stored
 * as local binary values but travel as Unix seconds.
 */
using Google.Protobuf;

namespace Plomby.Game.Activities.Pets;

// The pets in the data sync.
public sealed partial class PetDataManager : ISyncData
{
    /// <summary>Every egg and pet, or null when there is none.</summary>
    public PSyncPets? SyncDataToServer() => Saved.Pets.Count == 0 ? null : new PSyncPets
    {
        UserId = GlobalInfo.UserId,
        CurrentMaxLevel = UserCacheMgr.Instance.GetLastFinishedLevel(),
        Pets = { Saved.Pets.Select(ToSync) },
    };

    IMessage? ISyncData.SyncDataToServer() => SyncDataToServer();

    /// <summary>Merges the server's pets into the player's, and makes the latest of them the battle pet.</summary>
    public void ServerToClientData(IMessage? syncData)
    {
        if (syncData is not PSyncPetsRsp reply)
            return;

        foreach (var pet in reply.Pets)
            Merge(pet);
        // Latest goes by the level that unlocks the egg, not by when the pet was got: of pets from
        // levels 10 and 30, the second wins and replaces the player's own choice. Without a
        // hatched pet in the reply, the choice stays.
        if (reply.Pets.Where(pet => pet.PetId > 0).OrderBy(pet => GetPetUnlockLevelId(pet.EggId)).LastOrDefault() is { } latest)
            Saved.BattlePetId = latest.PetId;
        // Runs after the merge, so eggs the server already listed are not granted again as missed
        // ones.
        CheckAndUpdatePetData();
    }

    private static PSyncPet ToSync(PPetItemData pet) => new()
    {
        Id = pet.Id,
        PetId = pet.PetId,
        EggId = pet.EggId,
        LoveEnergy = pet.LoveEnergy,
        CurrentClaimCount = pet.CurrentClaimCount,
        TimeWhenGotIt = SavedTime.ToUnixSeconds(pet.TimeWhenGotIt),
        CycleStartTime = SavedTime.ToUnixSeconds(pet.CycleStartTime),
    };

    private static void Merge(PSyncPet server)
    {
        // Records match by row id; an unknown one starts as an unhatched egg and is filled in
        // below.
        var pet = RecordOfRow(server.Id);
        if (pet == null)
        {
            pet = new PPetItemData { Id = server.Id, EggId = server.EggId, PetId = None, TimeWhenGotIt = SavedTime.Now };
            Saved.Pets.Add(pet);
        }

        // An id of 0 or less is an egg still unhatched on the server, and must not undo a hatching
        // stored here.
        if (server.PetId > 0)
            pet.PetId = server.PetId;
        // Keeps a synced pet from having its opening shown again; Hatch clears the mark when an
        // egg hatches later.
        pet.HasOpen = true;
        pet.LoveEnergy = server.LoveEnergy;
        pet.CurrentClaimCount = server.CurrentClaimCount;
        // LocalTime gives null for 0 or less, so a time the server lacks leaves the stored one
        // alone.
        pet.CycleStartTime = LocalTime(server.CycleStartTime) ?? pet.CycleStartTime;
        pet.TimeWhenGotIt = LocalTime(server.TimeWhenGotIt) ?? pet.TimeWhenGotIt;
        pet.IsSync = true;
    }

    private static long? LocalTime(long unixSeconds) =>
        unixSeconds > 0 ? SavedTime.FromUnixSeconds(unixSeconds).LocalDateTime.ToBinary() : null;
}
