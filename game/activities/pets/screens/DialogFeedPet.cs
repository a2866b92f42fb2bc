/*
 * Runs the feeding of one owned pet. SetPopupData draws the first state and sets watches on the
 * shared food and treasure records. A tap on the feed button plays the effects and invokes the
 * entry's action, which changes those records; the watches then redraw the food counts, move the
 * love bar, reveal an earned box and ask for the next food. The dialog never works out love or
 * rewards itself. SetPopupData must come before any of this, since it fills the fields that the
 * other methods read.
 */
using Plomby.Game.Features.Pet;

namespace Plomby.Game.Activities.Pets.Screens;

/// <summary>A pet asks for one food after another; feeding it fills its love bar, and a full bar opens a box.</summary>
public sealed class DialogFeedPet : Popup3Base
{
    private const string ChestName = "TreasureChest", ChestShut = "Enter3", ChestOpen = "Open3";
    private const float ChestScale = 0.35f;

    private EnterFeedPetData _entry = null!;
    private PetTreasureData _treasure = null!;
    private Skeleton _pet = null!;
    private FoodItemData? _askedFood;
    /// <summary>
    /// The pending return to the relaxed clip, kept so that a later feeding can cancel it.
    /// </summary>
    private Tween? _backToRelax;

    private Node Window => _canvas.Child("Dialog");
    private Node Wish => Window.Child("HeartFeed");
    private Node Panel => Window.Child("PanelContainer");
    private Image LoveBar => Panel.Get<Image>("loveEnergyBar/bar");
    private RichText LoveText => Panel.Get<RichText>("loveEnergyBar/txtLoveProgress");
    /// <summary>
    /// The filled part of the bar, from 0 to 1: 30 love of 120 gives 0.25.
    /// </summary>
    private float LoveShare => _treasure.CurrentProgress / _treasure.All;

    public override void SetPopupData(IPopupData? data)
    {
        base.SetPopupData(data);
        // A pet without treasure data is one the player does not own, so it is refused here rather
        // than failing later in the bar or the button.
        if (data is not EnterFeedPetData { PetData.TreasureData: { } treasure } entry)
            throw new ArgumentException("The feed dialog needs a pet that the player owns.", nameof(data));

        (_entry, _treasure) = (entry, treasure);
        _pet = PetFigure.Spawn(entry.PetData.PetId, Panel.Child("petImg"));
        // Set directly, so the bar opens at its present length and only later changes are
        // animated.
        LoveBar.FillAmount = LoveShare;
        ShowLove();
        ShowFoods();
        ChangeNeedFoodUI();
        // The claim count decides whether boxes are left, so a change to it can turn the button
        // from feeding to waiting.
        Node.Watch(() => treasure.CurrentClaimCount, _ => CheckFeedBtnStatus());
        WatchLove();
    }

    protected override void OnStart()
    {
        base.OnStart();
        LogEventHelper.LogEvent("pet_feed_open");
    }

    /// <summary>
    /// A slot's number is the food id's distance from the range's minimum: an id 3 above it is
    /// food3. Null when the panel has no such slot.
    /// </summary>
    private Node? SlotOf(FoodItemData food) => Panel.Find($"foodBg/food{food.FoodId - EnumGoodTypeRange.Foods.Min}");

    private void ShowLove() =>
        LoveText.SetLocalWithString(Figures.Progress(_treasure.CurrentProgress, _treasure.All));

    private void ShowFoods()
    {
        foreach (var food in _entry.Foods)
        {
            if (SlotOf(food) is not { } slot)
                continue;

            slot.Get<Image>().Sprite = PetSprites.Food(food.FoodId);
            Node.Watch(() => food.FoodOwn, count =>
            {
                slot.Get<RichText>("foodNum").SetLocalWithString(Figures.Count(count));
                // Dimmed when fewer are owned than one feeding takes: with 2 owned and 3 needed,
                // the alpha is 0.4.
                slot.Get<Image>().SetAlpha(count >= food.FoodNeedOnce ? 1 : 0.4f);
            });
        }
    }

    /// <summary>A feeding worth a whole box leaves the love where it was, so a new box counts as a change too.</summary>
    private void WatchLove()
    {
        // Tells the watch's call during setup from real changes; it is cleared only after Watch
        // returns, so plain opening does not animate.
        var opening = true;
        Node.Watch(() => (_treasure.CurrentProgress, _treasure.GotRewards), _ =>
        {
            // During setup this runs only for a box that was earned earlier and still waits to be
            // revealed.
            if (!opening || _treasure.GotRewards is [_, ..])
                OnChangeLoveEnergy().Forget();
        });
        opening = false;
    }

    private void ChangeNeedFoodUI()
    {
        if (_entry.Foods.Count == 0)
            return;

        // Drawn from the whole list, so the same food may be asked for twice running and one the
        // player lacks may come up.
        var food = _askedFood = Rng.Pick(_entry.Foods);
        Wish.Get<Animator>().Play("HeartFeedDisappearAni");
        // The wait equals the length of the disappearing clip, so the picture is swapped while the
        // wish is scaled to nothing.
        Wish.Delay(0.1f, () =>
        {
            Wish.Get<Image>("Image").Sprite = PetSprites.Food(food.FoodId);
            Wish.Get<Animator>().Play("HeartFeedAppearAni");
        });
    }

    private void CheckFeedBtnStatus()
    {
        var button = Window.Child("btnFeed");
        var isHungry = _treasure.HasBoxesLeft;
        // The chest stands shut while boxes are left in this cycle and open once they are used up.
        CreateTreasureBox(isHungry ? ChestShut : ChestOpen);
        LoveText.Node.Active = Wish.Active = isHungry;
        if (isHungry)
        {
            button.OnTap(OnFeedPet).Get<RichText>("text").BindLocal("pet_feed");
            return;
        }

        // From here on the pet is full: the button shows the time to the next cycle, turns grey,
        // and a tap only explains why.
        var wait = new Dictionary<string, object?> { ["waitTime"] = Utility.FormatGameTime(_treasure.NextFlushUpdateTime) };
        button.OnTap(() => SaySatiated(button)).Get<RichText>("text").BindLocal("fish_feed_time", wait);
        button.Get<Image>().Sprite = AssetLoader.Sprite("Common_Button_BigGrey");
        button.Get<RichText>("text").Style = TextStyles.Grey;
    }

    private static void SaySatiated(Node button) => button.GetOrAdd<TextTipWithArrowDirection>().SetData(new()
    {
        Direction = EnumDirection.Bottom,
        WorldPos = button.WorldPosition,
        ShowMsgKey = "pet_satiated",
    });

    private void OnFeedPet()
    {
        // Checks the asked food alone; owning plenty of another does not help.
        if (_askedFood is not { } food || food.FoodOwn < food.FoodNeedOnce)
        {
            NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_TIP, "pet_nofood", 200f, 0f);
            return;
        }

        if (SlotOf(food) is not { } slot)
            return;

        LogEventHelper.LogEvent("pet_feed");
        ThrowFood(slot);
        ShowHearts();
        // Comes last because it changes the food and treasure records, which sets off the watches.
        // PetFeeding also spends the food and updates the save.
        _entry.OnFeedToPetAction?.Invoke(food.FoodId);
    }

    private void ThrowFood(Node slot)
    {
        var morsel = Node.Create("food", Window).Sized(slot.Size.X, slot.Size.Y).Passive();
        morsel.Add(new Image { Sprite = slot.Get<Image>().Sprite });
        morsel.WorldPosition = slot.WorldPosition;
        // The copy is a node of its own in the window, so the slot stays in place while it flies,
        // and it is destroyed on arrival.
        morsel.MoveWorldTo(Panel.Child("petImg").WorldPosition, 0.3f).Then(morsel.Destroy);
    }

    private void ShowHearts()
    {
        var hearts = _canvas.Child("HeartEffect");
        hearts.Active = true;
        hearts.PlayParticles();
        Node.Delay(1, () =>
        {
            hearts.Active = false;
            _pet.Play(PetClips.Happy);
            // Without this, the timer of an earlier feeding could cut the new happy clip short.
            _backToRelax?.Kill();
            _backToRelax = _pet.Node.Delay(0.5f, () => _pet.Play(PetClips.Relax)).Unscaled();
        });
    }

    /// <summary>A later feeding takes over from one whose bar is still moving.</summary>
    private async Task OnChangeLoveEnergy()
    {
        ShowLove();
        // An earlier call is still waiting on the tween stopped here, so OrCancel ends it there
        // and leaves the reveal and the next wish to this call.
        LoveBar.KillTweens();
        await LoveBar.FillTo(LoveShare, 1).OrCancel();

        // Read after the bar has filled, so boxes added during the movement are included.
        if (_treasure.GotRewards is [_, ..] box)
            await Reveal(box);
        ChangeNeedFoodUI();
        CheckFeedBtnStatus();
    }

    private async Task Reveal(List<RewardItemCfg> box)
    {
        LogEventHelper.LogEvent("pet_chest_claim");
        CreateTreasureBox(ChestShut);
        // Copied before clearing, because both names would otherwise point to the same emptied
        // list. Clearing before the animation keeps a later feeding from showing these goods
        // again.
        List<RewardItemCfg> goods = [.. box];
        box.Clear();
        await AnimationZarroManager.Instance.PlayRewardAnimationFromTreasureBox(goods, ChestName);
        // The dialog may have closed during the animation; throwing stops the caller before it
        // touches its nodes.
        Node.Lifetime.ThrowIfCancellationRequested();
    }

    private void CreateTreasureBox(string clip)
    {
        var holder = Panel.Child("loveEnergyBar/TreasureHolder");
        // One chest is reused for every state, so its scale and tap handler are set only when it
        // is created.
        var chest = holder.Find(ChestName) ?? AssetBundleCacheManager.Instance.GetTemplateSync(ChestName)!.Instantiate(holder)
            .Scaled(ChestScale).OnTap(OnShowRewardTipsInTreasure);
        chest.Get<Skeleton>().Play(clip, loop: false);
        // Registers the chest under its name, which the tip's lookup here uses to find it.
        TransformAssetManager.Instance.SetTransform(ChestName, chest);
    }

    private void OnShowRewardTipsInTreasure()
    {
        var nodes = TransformAssetManager.Instance;
        // Goods are listed only while a box waits to be revealed; otherwise a tap does nothing.
        if (nodes.GetTransform(ChestName) is not { } chest || _treasure.GotRewards is not [_, ..] goods)
            return;

        var layer = nodes.GetTransform(EnumTransformName.AnimationLayer);
        var tip = AssetBundleCacheManager.Instance.GetTemplateSync("ItemTipInBox")!.Instantiate(layer);
        tip.WorldPosition = chest.WorldPosition;
        // Hands over a copy, since Reveal empties the original list.
        tip.GetOrAdd<ItemTipInBoxView>().SetData([.. goods]);
    }
}
