/*
 * Shows one of three states in the level screen's pet panel and turns progress events into extra
 * slot places. InitPage picks the state, and BringPet spawns a pet that may help and subscribes to
 * the events. Each progress event raises int_currentStep, and SkillProgressUpdate calls UseSkill
 * once the count covers SkillNeed. UseSkill changes the board at once and then runs a timed show,
 * in which the skill clip's event starts the plus-one's flight and then the widening of the slot.
 * isPlaySkillAni keeps a second use from starting during that show.
 */
using Plomby.Game.Board.Effects;
using Plomby.Game.Board.Special.ExtraPlace;

namespace Plomby.Game.Features.Pet;

/// <summary>The pet panel of the level screen. Matches charge the pet, and a charged pet gives the slot an extra place.</summary>
public sealed class GamePetHandle : Component
{
    /// <summary>
    /// WindUpSeconds and SkillSeconds both count from the start of UseSkill, so the clip gets 2 - 1
    /// = 1 second, which is the length PetClips gives it.
    /// </summary>
    private const float FullBarSeconds = 1.5f, WindUpSeconds = 1, SkillSeconds = 2, TipSeconds = 3;

    private Node object_dialog = null!;
    private Node tra_havePet = null!;
    private Image image_progress = null!;
    private Skeleton skeletonGraphic = null!;
    /// <summary>
    /// Stays null for a pet without a usable skill. Only code reached through the progress event
    /// reads it, and BringPet subscribes to that event after setting it.
    /// </summary>
    private PetSkillItemConfig petSkillItemConfig = null!;
    private int int_currentStep;
    private bool isPlaySkillAni;
    private int curPetId = GoodsIDs.InvalidId;
    private Tween? dialogTween;
    private Node? object_effect1;
    private Node? object_effect2;

    private static TileItemManager Board => TileItemManager.Instance;
    private bool OwnsPet => EnumGoodTypeRange.Pets.IsIn(curPetId);

    /// <summary>Shows the pet, else the egg that is hatching, else a placeholder. In a save-fish level no pet helps.</summary>
    public void InitPage(int petId)
    {
        curPetId = petId;
        var hasPet = OwnsPet && Board.gameData.GameFeature != EnumGameFeature.SaveFish;
        // The egg is looked up only when no pet is owned, so exactly one of the three nodes below
        // is on. An owned pet in a save-fish level falls to NoPet with its Missing mark.
        var egg = OwnsPet ? null : PetDataManager.Instance.HasEggInHatching();

        tra_havePet.Active = hasPet;
        Node.Child("PetEggRoot").Active = egg is not null;
        Node.Child("NoPet").Active = !hasPet && egg is null;
        Node.Child("NoPet/Missing").Active = OwnsPet;
        Node.Child("NoPet/lock").Active = !OwnsPet;
        if (hasPet)
            BringPet();
        else if (egg is not null)
            Node.Get<Image>("PetEggRoot/PetEgg").Sprite = PetSprites.Goods(egg.EggId);
    }

    public void ShowDialogTip(string key, List<object>? parameters)
    {
        object_dialog.Active = true;
        object_dialog.Get<RichText>("TextPro").BindLocal(key, parameters?.ToArray());
        // Without this the timer of an earlier tip would cut the new one short: with tips at 0 s
        // and 2 s, the second would go at 3 s instead of 5 s.
        dialogTween?.Kill();
        dialogTween = object_dialog.Delay(TipSeconds, () => object_dialog.Active = false);
    }

    protected override void OnCreate()
    {
        object_dialog = Node.Child("PetDialog");
        tra_havePet = Node.Child("havepet");
        image_progress = tra_havePet.Get<Image>("PetProgress/PetProgressImage");

        var close = tra_havePet.Child("CloseBtn");
        close.OnTap(() => close.Active = object_dialog.Active = false);
        Node.Child("NoPet/Icon").OnTap(ExplainAbsence);
        Node.Child("PetEggRoot/PetEgg").OnTap(ExplainAbsence);
        object_dialog.Active = false;
    }

    // The tip speaks of the board, so a dialog that opens over the board takes it away.
    protected override void OnStart() => PopupMgr.Instance.Opened += HideDialogTip;

    protected override void OnDestroy()
    {
        if (PopupMgr.HasInstance)
            PopupMgr.Instance.Opened -= HideDialogTip;
    }

    private void HideDialogTip(PopupBase dialog)
    {
        dialogTween?.Kill();
        object_dialog.Active = false;
    }

    private static Node Create(string template, Node parent) =>
        AssetBundleCacheManager.Instance.GetTemplateSync(template)!.Instantiate(parent);

    private void BringPet()
    {
        skeletonGraphic = PetFigure.Spawn(curPetId, tra_havePet.Child("PetPar"));
        skeletonGraphic.Completed += OnPalySkeletonComplete;
        skeletonGraphic.EventRaised += OnPalySkeletonEvent;
        image_progress.FillAmount = 0;
        this.Listen<string, List<object>?>(NvEventType.E_NOTIFY_PET_DIALOGTIP, ShowDialogTip);

        // A pet without a usable skill only keeps the player company.
        if (PetDataManager.Instance.GetPetSkill(curPetId) is not { SkillNeed: > 0 } skill)
        {
            tra_havePet.Child("PetProgress").Active = false;
            return;
        }

        petSkillItemConfig = skill;
        this.Listen(NvEventType.E_NOTIFY_PET_UPDATEPROGRESS, SkillProgressUpdate);
    }

    private void ExplainAbsence()
    {
        if (object_dialog.Active)
            object_dialog.Active = false;
        else if (OwnsPet)
            ShowDialogTip("pet_trapped", null);
        else if (GameTables.Pets is [var first, ..])
            ShowDialogTip("challenge_locked", [first.LevelForceBorn]);
    }

    private void SkillProgressUpdate()
    {
        // Counted before the check, so progress made during the show is kept for the next use.
        int_currentStep++;
        if (isPlaySkillAni || Board.bool_isGameOver)
            return;

        ProgressAnimationForward();
        if (int_currentStep >= petSkillItemConfig.SkillNeed)
            UseSkill();
    }

    /// <summary>The place counts from now on; the show only catches up with it.</summary>
    private void UseSkill()
    {
        Board.additionalNumberSlots++;
        // Only the price is taken off, so a surplus carries over: with a need of 5, a count that
        // reached 7 leaves 2, and the bar refills to 0.4 when the show ends.
        int_currentStep -= petSkillItemConfig.SkillNeed;
        isPlaySkillAni = true;
        PlayEffect1();

        Node.Delay(WindUpSeconds, () =>
        {
            PlayAnimation(PetAnimation.petattack_eightpos, loop: false);
            ProgressAnimationBack();
        });
        Node.Delay(SkillSeconds, () =>
        {
            isPlaySkillAni = false;
            ProgressAnimationForward();
            object_effect2?.Active = false;
        });
    }

    private void ProgressAnimationForward()
    {
        var charge = (float)int_currentStep / petSkillItemConfig.SkillNeed;
        // The time grows with the distance, so the bar rises at a steady pace: from 0.2 to 0.4
        // takes 0.2 * 1.5 = 0.3 s.
        FillBar(charge, (charge - image_progress.FillAmount) * FullBarSeconds);
    }

    private void ProgressAnimationBack() => FillBar(0, SkillSeconds - WindUpSeconds);

    private void FillBar(float amount, float seconds)
    {
        image_progress.KillTweens();
        image_progress.FillTo(amount, seconds);
    }

    private void PlayAnimation(PetAnimation animation, bool loop) => skeletonGraphic.Play(animation.ToString(), loop);

    private void PlayEffect1() => (object_effect1 ??= Create("PetEffectFront", Node)).Active = true;

    private void PlayEffect2()
    {
        // The node is kept between uses, so it is switched off first to make the next line a real
        // change even when it is still on.
        object_effect2?.Active = false;
        (object_effect2 ??= Create("PetEffectAfter", Node)).Active = true;
    }

    private void OnPalySkeletonComplete(string clip)
    {
        if (clip == PetClips.Skill)
            PlayAnimation(PetAnimation.fish_relax, loop: true);
    }

    private void OnPalySkeletonEvent(string name)
    {
        if (name != PetClips.Skill)
            return;

        object_effect1?.Active = false;
        PlayEffect2();
        PlayEightEffects(Board).Forget();
    }

    private async Task PlayEightEffects(TileItemManager board)
    {
        await PlayAddEighthSlotAni(board);
        await ExtraPlaceArrival.Widen(board, place => GameEffectManager.Instance.PlayEightEffect(place, Vector2.Zero));
    }

    private async Task PlayAddEighthSlotAni(TileItemManager board)
    {
        var plusOne = Create("PetPLus1", board.tra_clickPar);
        plusOne.WorldPosition = Node.WorldPosition + new Vector2(0.3f);
        await ExtraPlaceArrival.Fly(plusOne, board);
        // Not awaited, so the slot starts to widen while the plus-one stays for another 0.1 s.
        _ = Node.Delay(0.1f, plusOne.Destroy);
    }

    /// <summary>
    /// The names reach the skeleton through ToString, so they must match the strings PetClips.Skill
    /// and PetClips.Relax; a renamed member would ask for a clip that PetClips does not define.
    /// </summary>
    private enum PetAnimation
    {
        petattack_eightpos,
        fish_relax,
    }
}
