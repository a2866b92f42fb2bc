using Plomby.Game.Features.Pet;

namespace Plomby.Game.Features.SaveFish.Scenes;

/// <summary>What the three scenes share: the fish with its talk bubble, and the count of the items.</summary>
public abstract class SaveFishScene : Component, ISaveFish
{
    public const int KeyNum = TileItemManager.SaveFishItems;
    public const string FishRelax = PetClips.Relax, FishRelax2 = PetClips.Play, FishAttack = PetClips.Attack;
    public const string FishFear = PetClips.Fear, FishGoAway = PetClips.Happy;

    private const string TalkNode = "talkNode";
    private const float FloorClearance = 20;

    private static readonly Vector2 TalkPlace = new(-120, -67);

    private bool _SaveFishAwake;
    private Skeleton? _fish;

    public Action? OnFishDie { protected get; set; }

    protected float _lifeTime { get; set; }
    protected bool _isGameStart { get; set; }

    /// <summary>The number of the next item: 1 to 3, and 4 after the third.</summary>
    protected int _currentLockId { get; private set; }

    protected Skeleton fishSkeleton => _fish ?? throw new InvalidOperationException("The scene has not been set up.");
    protected Node _fishNode => fishSkeleton.Node;

    /// <summary>The height of the fish's middle when it rests just above a floor.</summary>
    protected float _fishHeight => _fishNode.Size.Y / 2 + FloorClearance;

    /// <summary>Setting it turns the fish.</summary>
    protected FishDirection _fishDirection
    {
        get;
        set => _fishNode.Tilt = new Vector2(0, (field = value) == FishDirection.Left ? 180 : 0);
    } = FishDirection.Right;

    protected virtual Node FishParent => Node;

    public async Task Init(float time, int fishId, int oilId)
    {
        await UntilAwake();
        if (_isGameStart || _lifeTime > 0)
            return;

        if (_fish is null)
        {
            _fish = CreateFish(fishId);
            PlaceFish(fishId);
        }

        (_currentLockId, _lifeTime, _fishDirection) = (1, time, FishDirection.Right);
        HandleFishTalk(FishTalk.Nothing);
        SetUp(oilId);
    }

    /// <summary>Each answer keeps its own number, so of two that overlap only the third item's goes on to the ending.</summary>
    public async Task OnGetKey(Action? onAnimationOverAction)
    {
        var number = _currentLockId++;
        await Answer(number);
        if (number != KeyNum)
            return;

        _isGameStart = false;
        await SaveSuccess();
        OnGameFinish();
        onAnimationOverAction?.Invoke();
    }

    public virtual void StartGame() => _isGameStart = true;

    public virtual void OnGameFinish()
    {
        (_isGameStart, _lifeTime) = (false, 0);
        HandleFishTalk(FishTalk.Nothing);
    }

    public abstract Vector2 GetStickGlobalPosWithId(int id);

    public void HandleFishTalk(FishTalk talk)
    {
        if (_fish is null)
            return;

        var bubble = _fishNode.Find(TalkNode) ?? CreateBubble();
        bubble.Active = talk != FishTalk.Nothing;
        bubble.Child("help").Active = talk == FishTalk.Help;
        bubble.Child("thankyou").Active = talk == FishTalk.Thanks;
    }

    protected sealed override void OnCreate()
    {
        FindParts();
        _SaveFishAwake = true;
    }

    protected abstract void FindParts();

    /// <summary>Runs once, when the fish has been made.</summary>
    protected abstract void PlaceFish(int fishId);

    /// <summary>Puts the scene at the start of its story.</summary>
    protected abstract void SetUp(int oilId);

    /// <summary>Shows what item <paramref name="number"/> does. The next item may cut it short.</summary>
    protected abstract Task Answer(int number);

    /// <summary>The happy ending.</summary>
    protected abstract Task SaveSuccess();

    protected Task UntilAwake() => Wait.Until(() => _SaveFishAwake, Lifetime);

    protected Task Pause(float seconds) => Wait.Seconds(seconds, Lifetime);

    protected void TurnFishRound() =>
        _fishDirection = _fishDirection == FishDirection.Right ? FishDirection.Left : FishDirection.Right;

    protected static Node Instantiate(string template, Node parent, string name) =>
        AssetBundleCacheManager.Instance.GetTemplateSync(template)!.Instantiate(parent).Named(name);

    private Skeleton CreateFish(int fishId)
    {
        var fish = PetFigure.Spawn(fishId, FishParent);
        fish.Node.Name = "fishSkeleton";
        return fish;
    }

    private Node CreateBubble()
    {
        var bubble = Instantiate(SceneFrameTemplates.Talk, _fishNode, TalkNode);
        bubble.LocalPosition = TalkPlace;
        bubble.Get<RichText>("help").BindLocal("help");
        bubble.Get<RichText>("thankyou").BindLocal("thanks");
        return bubble;
    }
}
