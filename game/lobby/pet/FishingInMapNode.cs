using Plomby.Game.Activities.Pets.Screens;
using Plomby.Game.Features.Pet;

namespace Plomby.Game.Lobby.Pet;

/// <summary>Lets the battle pet swim to and fro over the map, thinking of food. A tap on it opens the feed dialog.</summary>
public sealed class FishingInMapNode : Component
{
    /// <summary>How far beyond the screen's sides the pet turns.</summary>
    private const float SideMargin = 100;

    /// <summary>Above the place of the current level.</summary>
    private const float Lowest = 100, Highest = 400;

    private Node _petNodeHolder = null!;
    private Node? _petNode;
    private Rect _waters;
    private EnumHorizonDirection _horizonDirection = EnumHorizonDirection.Right;
    private EnumVerticalDirection _verticalDirection = EnumVerticalDirection.Top;

    /// <summary>The step of one frame.</summary>
    public FishingInMapNode() => Pace = Pace.Breathing;

    public float SpeedX { get; set; } = 0.5f;

    public float SpeedY { get; set; } = 0.3f;

    private bool StartToFeedTip { get; set; }
    private float NeedWaitTimeToTip { get; set; }
    private float WaitTimeTipTip { get; set; }
    private List<GoodsConfig> FoodConfigs { get; set; } = [];

    protected override void OnStart()
    {
        _petNodeHolder = Node.Child("holder");
        this.Listen(NvEventType.E_NOTIFY_PET_DATA_UPDATE, OnUpdateFishUI);
        OnUpdateFishUI();
    }

    protected override void OnUpdate()
    {
        if (_petNode is null)
            return;

        if (StartToFeedTip && FoodConfigs.Count > 0 && (WaitTimeTipTip += Time.Delta) >= NeedWaitTimeToTip)
            WishForFood(_petNode.Child("fishtalk"));
        else
            SwimSinceLastBeat(_petNode);
    }

    /// <summary>The pet swims a little each step, but moves on the ambient beat: the steps since the last one at once.</summary>
    private void SwimSinceLastBeat(Node pet)
    {
        for (var steps = (int)MathF.Round(Time.Delta / Time.Step); steps > 0; steps--)
            Swim(pet);
    }

    /// <summary>A new cycle of boxes may have begun since the pets were last checked.</summary>
    private static void OnFeedPet()
    {
        var pets = PetDataManager.Instance;
        var petId = pets.GetBattlePetId();
        pets.CheckAndUpdatePetData();
        PopupMgr.Instance.Open<DialogFeedPet>(PetFeeding.Of(pets.GetPetUIItemData(petId), pets.GetAllFoodData()));
    }

    /// <summary>The first pet to come stays for the whole visit.</summary>
    private void OnUpdateFishUI()
    {
        var petId = PetDataManager.Instance.GetBattlePetId();
        if (_petNode is not null || !Utility.IsValidConfigId(petId))
            return;

        _petNode = PetFigure.Spawn(petId, _petNodeHolder).Node.Named("swimingPet");
        _petNodeHolder.WorldPosition = Const.PlayLevelWorldPos - new Vector2(5, 0);
        _petNodeHolder.OnTap(OnFeedPet).Active = true;

        var level = Node.FromWorld(Const.PlayLevelWorldPos);
        var reach = Node.Size.X / 2 + SideMargin;
        _waters = new Rect(level + new Vector2(-reach, Lowest), level + new Vector2(reach, Highest));

        var crossingSeconds = _waters.Width / SpeedX * Time.Step;
        NeedWaitTimeToTip = Rng.Visual.Range(2, crossingSeconds * 0.6f);
        FoodConfigs = GoodsMgr.Instance.GetAllFoods();
        StartToFeedTip = true;
    }

    /// <summary>The next wish comes after the next turn.</summary>
    private void WishForFood(Node bubble)
    {
        (WaitTimeTipTip, StartToFeedTip) = (0, false);
        bubble.Active = true;
        bubble.Get<Animator>().Play(PetTemplates.WishClip);
        bubble.Get<Image>("feed").Sprite = PetSprites.Goods(Rng.Visual.Pick(FoodConfigs).Id);
    }

    private void Swim(Node pet)
    {
        var next = _petNodeHolder.LocalPosition + new Vector2(SpeedX * (int)_horizonDirection, SpeedY * (int)_verticalDirection);
        if (next.X <= _waters.Min.X || next.X >= _waters.Max.X)
        {
            _horizonDirection = next.X <= _waters.Min.X ? EnumHorizonDirection.Right : EnumHorizonDirection.Left;
            pet.Tilt = new Vector2(0, _horizonDirection == EnumHorizonDirection.Right ? 0 : 180);
            StartToFeedTip = true;
        }

        if (next.Y <= _waters.Min.Y || next.Y >= _waters.Max.Y)
            _verticalDirection = next.Y <= _waters.Min.Y ? EnumVerticalDirection.Top : EnumVerticalDirection.Bottom;
        _petNodeHolder.LocalPosition = Vector2.Clamp(next, _waters.Min, _waters.Max);
    }
}
