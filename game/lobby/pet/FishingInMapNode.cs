using Plomby.Game.Activities.Pets.Screens;
using Plomby.Game.Features.Pet;

namespace Plomby.Game.Lobby.Pet;

/// <summary>
/// Lets the battle pet swim to and fro over the map, thinking of food. A tap on it opens the feed dialog. It swims on the
/// screen and clear of what the player reads or taps; when the map carries a level or a chest onto it, it gives way.
/// </summary>
public sealed class FishingInMapNode : Component
{
    /// <summary>Above the place of the current level: the band in which the pet bobs when nothing keeps it out.</summary>
    private const float Lowest = 100, Highest = 400;

    /// <summary>The strip at the top of the screen that the ad banner may take.</summary>
    private const float BannerRoom = 100;

    /// <summary>How much the pet's fins may spread between two looks at its body.</summary>
    private const float BodyPlay = 4;

    /// <summary>The pet moves on the ambient beat, but gives way at every step, since the map may scroll at any.</summary>
    private const Pace SwimmingPace = Pace.Breathing;

    /// <summary>While the map rests, what lies in the pet's way changes seldom, and is looked at again each second.</summary>
    private const int BeatsBetweenLooks = Time.StepsPerSecond / (int)SwimmingPace;

    /// <summary>A list that scrolls further than this between looks may have shown new cells in place of old ones.</summary>
    private const float FarestCarry = 120;

    private readonly SwimmingRoom _room = new();
    private readonly SwimmingObstacles _obstacles = new();
    private readonly List<Rect> _inTheWay = [];
    private Node _petNodeHolder = null!;
    private Node? _petNode;
    private (float Low, float High) _band;
    private EnumHorizonDirection _horizonDirection = EnumHorizonDirection.Right;
    private EnumVerticalDirection _verticalDirection = EnumVerticalDirection.Top;

    private float _unswum;

    /// <summary>Whether nothing has scrolled since the last look round.</summary>
    private bool _isSettled;

    private int _beatsSinceLook;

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

    /// <summary>Late, so that the pet sees where this step's scrolling and tweens have left the map.</summary>
    protected override void OnLateUpdate()
    {
        if (_petNode is null)
            return;

        var isBeat = Time.IsBeat(SwimmingPace);
        var hasScrolled = _obstacles.HaveScrolled();
        if (isBeat || hasScrolled)
        {
            LookRoundWhenDue(isBeat, hasScrolled);
            GiveWay();
        }

        _unswum += Time.Delta;
        if (!isBeat)
            return;

        if (StartToFeedTip && FoodConfigs.Count > 0 && (WaitTimeTipTip += _unswum) >= NeedWaitTimeToTip)
            WishForFood(_petNode.Child("fishtalk"));
        else
            SwimSinceLastBeat(_petNode);
        _unswum = 0;
    }

    /// <summary>The pet swims a little each step, but moves on the ambient beat: the steps since the last one at once.</summary>
    private void SwimSinceLastBeat(Node pet)
    {
        for (var steps = (int)MathF.Round(_unswum / Time.Step); steps > 0; steps--)
            Swim(pet);
    }

    /// <summary>
    /// What lies in the pet's way is found again on the beat while the map moves, each second while it rests, and at once
    /// after a long scroll.
    /// </summary>
    private void LookRoundWhenDue(bool isBeat, bool hasScrolled)
    {
        _isSettled &= !hasScrolled;
        var isDue = isBeat && (!_isSettled || ++_beatsSinceLook >= BeatsBetweenLooks);
        if (!isDue && _obstacles.Carried() <= FarestCarry)
            return;

        (_isSettled, _beatsSinceLook) = (true, 0);
        _obstacles.Find(Node.Parent!, Node);
    }

    /// <summary>
    /// The whole pet stays on the screen, below the banner, and off every control, text and chest of the lobby: where the
    /// map has moved one onto it, it slips to the nearest clear place.
    /// </summary>
    private void GiveWay()
    {
        var rect = Node.Rect;
        var waters = (rect with { Max = rect.Max - new Vector2(0, BannerRoom) }).Grown(-BodyPlay);
        Matrix3x2.Invert(Node.CanvasMatrix, out var fromCanvas);
        _obstacles.OnScreen(_inTheWay, fromCanvas);
        _room.Survey(waters, BodyOf(_petNode!), _inTheWay);
        if (_room.NearestClear(_petNodeHolder.LocalPosition) is { } clear)
            _petNodeHolder.LocalPosition = clear;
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
        _band = (level.Y + Lowest, level.Y + Highest);

        var crossingSeconds = Node.Size.X / SpeedX * Time.Step;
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

    /// <summary>What the pet covers now, with its wish if it shows one, about the holder's middle, facing either way.</summary>
    private Rect BodyOf(Node pet)
    {
        var middle = _petNodeHolder.CanvasPosition;
        var body = pet.CanvasBounds(Rect.Around(middle, _petNodeHolder.Size), IsShown);
        var side = MathF.Max(middle.X - body.Min.X, body.Max.X - middle.X);
        return new Rect(new Vector2(-side, body.Min.Y - middle.Y), new Vector2(side, body.Max.Y - middle.Y));
    }

    /// <summary>The pet turns where it would meet something, at the side of the screen or in front of a level.</summary>
    private void Swim(Node pet)
    {
        var at = _petNodeHolder.LocalPosition;
        var across = new Vector2(SpeedX * (int)_horizonDirection, 0);
        if (_room.IsClear(at + across))
            at += across;
        else if (_room.IsClear(at - across))
            Turn(pet);

        if (!IsInBand(at.Y))
            _verticalDirection = at.Y < _band.Low ? EnumVerticalDirection.Top : EnumVerticalDirection.Bottom;
        var up = at + new Vector2(0, SpeedY * (int)_verticalDirection);
        if (_room.IsClear(up) && (IsInBand(up.Y) || !IsInBand(at.Y)))
            at = up;
        else
            _verticalDirection = (EnumVerticalDirection)(-(int)_verticalDirection);
        _petNodeHolder.LocalPosition = at;
    }

    private static bool IsShown(Node part) => part.GetComponent<Graphic>() is not null;

    private bool IsInBand(float y) => y >= _band.Low && y <= _band.High;

    private void Turn(Node pet)
    {
        _horizonDirection = (EnumHorizonDirection)(-(int)_horizonDirection);
        pet.Tilt = new Vector2(0, _horizonDirection == EnumHorizonDirection.Right ? 0 : 180);
        StartToFeedTip = true;
    }
}
