namespace Plomby.Game.Activities.Pets;

/// <summary>The player's pets outside levels: their eggs, their hatching, and which of them helps in levels.</summary>
public sealed partial class PetDataManager : Singleton<PetDataManager>
{
    private const int None = GoodsIDs.InvalidId;
    private const string DefaultFishTemplate = "FishPrefab_1";

    private PetDataManager()
    {
    }

    private static PPetData Saved => UserCacheMgr.Instance.PetCachedData;

    private static IEnumerable<PPetItemData> Hatched => Saved.Pets.Where(pet => pet.PetId > 0);

    public void Init() => CheckAndUpdatePetData();

    /// <summary>Grants the eggs of passed levels that are missing, hatches those that are due, and renews claim cycles.</summary>
    public void CheckAndUpdatePetData()
    {
        GrantMissedEggs();
        foreach (var pet in Saved.Pets)
        {
            if (RowOf(pet) is not { } row)
                continue;

            if (pet.PetId < 0 && Clock.Now > HatchEndTime(pet, row))
                HatchAndStartCycle(pet, row);
            RenewClaimCycle(pet, row);
        }

        SaveAndAnnounce();
    }

    /// <summary>Stores an egg with one of its pets drawn. Returns that pet's row id, or -1 if it is owned already.</summary>
    public int GotPetEgg(int eggId)
    {
        ZDOperationManager.Instance.LogAction(GameZDOperateType.PET_GOT_EGG, eggId);
        var rows = GameTables.Pets.FindAll(row => row.FromEggId == eggId);
        if (rows.Count == 0)
            return None;

        var drawn = Rng.Pick(rows);
        if (Saved.Pets.Any(pet => pet.Id == drawn.Id || pet.PetId == drawn.PetId))
            return None;

        Saved.Pets.Add(new PPetItemData { Id = drawn.Id, EggId = eggId, PetId = None, TimeWhenGotIt = SavedTime.Now });
        SaveAndAnnounce();
        return drawn.Id;
    }

    /// <summary>The first egg that has not hatched, also when its time is up and no check has run since.</summary>
    public HatchingEggData? HasEggInHatching() => (
        from pet in Saved.Pets
        let row = RowOf(pet)
        where pet.PetId <= 0 && row != null && (!pet.HasOpen || Clock.Now <= HatchEndTime(pet, row))
        select new HatchingEggData(pet.EggId, HatchEndTime(pet, row).ToBinary(), row.LevelForceBorn, row.PetId)).FirstOrDefault();

    /// <summary>Hatches the first egg now, without an event.</summary>
    public void ForceHatchingEggFinished()
    {
        if (Saved.Pets.FirstOrDefault(pet => pet.PetId < 0) is not { } egg || RowOf(egg) is not { } row)
            return;

        Hatch(egg, row);
        SavePetData();
    }

    /// <summary>Notes that an egg's opening has been shown: by level (open type 1) or by time (2).</summary>
    public void SetEggOpen(int eggId, int openType)
    {
        if (Saved.Pets.FirstOrDefault(pet => pet.EggId == eggId && !pet.HasOpen) is not { } opened)
            return;

        opened.HasOpen = true;
        ZDOperationManager.Instance.LogAction(GameZDOperateType.PET_OPEN_EGG, eggId, openType);
        SavePetData();
    }

    /// <summary>The egg of the first hatched pet whose opening has not been shown, or -1.</summary>
    public int HasPetEggShowOpen() => Hatched.FirstOrDefault(pet => !pet.HasOpen)?.EggId ?? None;

    /// <summary>The pet that the player's egg gave, or -1 while there is none.</summary>
    public int GetPetIdFromEggId(int eggId) => Saved.Pets.FirstOrDefault(pet => pet.EggId == eggId)?.PetId ?? None;

    /// <summary>Whether the player has an egg or a pet, which opens the pet box.</summary>
    public bool IsUnlock() => Saved.Pets.Any(pet => pet.EggId > 0);

    public bool IsOnlyHasEgg() => IsUnlock() && !Hatched.Any();

    /// <summary>The pet that helps in levels, or -1.</summary>
    public int GetBattlePetId() => UserCacheMgr.Instance.IsLoaded ? Saved.BattlePetId : None;

    public bool SwitchBattlePet(int petId)
    {
        if (!UserCacheMgr.Instance.IsLoaded)
            return false;

        Saved.BattlePetId = petId;
        SavePetData();
        return true;
    }

    /// <summary>The name of a pet's template; any id without a row gets the default fish.</summary>
    public string GetPetImage(int petId) => RowOfPet(petId)?.Image1 ?? DefaultFishTemplate;

    public PetSkillItemConfig? GetPetSkill(int petId) =>
        GameTables.PetSkills.Find(row => row.SkillId == RowOfPet(petId)?.SkillId);

    public PetItemConfig? GetPetInfoFromEggId(int eggId) => GameTables.Pets.Find(row => row.FromEggId == eggId);

    /// <summary>The first level that rewards the egg, or -1.</summary>
    public int GetPetUnlockLevelId(int eggId) => GameMapDataManager.Instance.GetPetFirstShowLevelId(eggId);

    /// <summary>Makes every egg a day older.</summary>
    public void ChangeNextDay()
    {
        foreach (var pet in Saved.Pets)
            pet.TimeWhenGotIt = DateTime.FromBinary(pet.TimeWhenGotIt).AddDays(-1).ToBinary();
        CheckAndUpdatePetData();
    }

    private static PetItemConfig? RowOf(PPetItemData pet) => GameTables.Pets.Find(row => row.Id == pet.Id);

    private static PetItemConfig? RowOfPet(int petId) => GameTables.Pets.Find(row => row.PetId == petId);

    private static PPetItemData? RecordOfRow(int rowId) => Saved.Pets.FirstOrDefault(pet => pet.Id == rowId);

    private static DateTime HatchEndTime(PPetItemData pet, PetItemConfig row) =>
        DateTime.FromBinary(pet.TimeWhenGotIt).AddHours(row.HatchTime);

    private static void SavePetData() => UserCacheMgr.Instance.SaveCache();

    private static void SaveAndAnnounce()
    {
        SavePetData();
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_PET_DATA_UPDATE);
    }

    private static void Hatch(PPetItemData egg, PetItemConfig row)
    {
        egg.PetId = Saved.BattlePetId = row.PetId;
        egg.HasOpen = false;
        egg.IsNewPet = true;
    }

    private static void HatchAndStartCycle(PPetItemData egg, PetItemConfig row)
    {
        Hatch(egg, row);
        egg.CycleStartTime = SavedTime.Now;
        egg.IsSync = false;
    }

    private static void RenewClaimCycle(PPetItemData pet, PetItemConfig row)
    {
        // Only 0 means unset: a stored local time is a negative number.
        if (pet.CycleStartTime == 0)
        {
            pet.CycleStartTime = SavedTime.Now;
        }
        else if (SavedTime.DaysSince(pet.CycleStartTime) >= row.TreasureBoxFlushTime)
        {
            pet.CycleStartTime = SavedTime.Now;
            pet.CurrentClaimCount = 0;
            pet.IsSync = false;
        }
    }

    /// <summary>An egg whose hatching level is passed too hatches at once; of several, only the last shows its opening.</summary>
    private void GrantMissedEggs()
    {
        var currentLevel = UserCacheMgr.Instance.GetCurrentLevel();
        PPetItemData? lastHatched = null;
        foreach (var level in GameMapDataManager.Instance.GetMapGameLevelConfig().Where(level => level.LevelId < currentLevel))
        {
            if (level.Rewards.FindEggId() is not { } eggId || Saved.Pets.Any(pet => pet.EggId == eggId))
                continue;

            if (RecordOfRow(GotPetEgg(eggId)) is { } egg && RowOf(egg) is { } row && row.LevelForceBorn < currentLevel)
            {
                lastHatched?.HasOpen = true;
                HatchAndStartCycle(egg, row);
                lastHatched = egg;
            }
        }
    }
}
