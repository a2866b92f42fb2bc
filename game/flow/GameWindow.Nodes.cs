namespace Plomby.Game.Flow;

/// <summary>The parts of the screen that the board and the level's features work with.</summary>
public sealed partial class GameWindow
{
    public Node tra_UpPart => field ??= Content.Child("Transform_UpPart");
    public Node object_Level => field ??= tra_UpPart.Child("GameObject_Level");
    public RichText textpro_Level => field ??= object_Level.Get<RichText>("TextPro_Level");
    public RichText textpro_LevelNo => field ??= object_Level.Get<RichText>("TextPro_Level_No");
    public Button btn_Set => field ??= Content.Get<Button>("Button_Set");

    /// <summary>What the top bar holds in a plain map level.</summary>
    public Node object_NormalUp => field ??= tra_UpPart.Child("GameObject_NormalUp");

    /// <summary>The bar of the collect event.</summary>
    public Node object_CollectReward => field ??= object_NormalUp.Child("GameObject_CollectReward");

    public Image ima_CollectProgress => field ??= object_CollectReward.Get<Image>("Image_CollectProgress");
    public RichText textpro_CollectProgress => field ??= object_CollectReward.Get<RichText>("TextPro_CollectProgress");
    public Node tra_CollectGold => field ??= object_CollectReward.Child("Transform_CollectGold");
    public Image ima_CollectRewardItem => field ??= object_CollectReward.Get<Image>("Image_CollectRewardItem");
    public RichText textpro_CollectCount => field ??= ima_CollectRewardItem.Node.Get<RichText>("TextPro_CollectCount");
    public Node object_CollectBox => field ??= object_CollectReward.Child("GameObject_CollectBox");
    public Node object_CollectRight => field ??= object_CollectReward.Child("GameObject_CollectRight");
    public Node object_CollectLock => field ??= object_CollectReward.Child("GameObject_CollectLock");
    public Button btn_collectTip => field ??= object_CollectReward.Get<Button>("Button_collectTip");

    /// <summary>The counter of a save-fish level.</summary>
    public Node object_FishUp => field ??= tra_UpPart.Child("GameObject_FishUp");

    public Image ima_FishIcon => field ??= object_FishUp.Get<Image>("Image_FishIcon");
    public RichText textpro_FishCount => field ??= object_FishUp.Get<RichText>("TextPro_FishCount");

    /// <summary>Holds the panel of a level's feature, between the board and the slot.</summary>
    public Node tra_ExtendPart => field ??= Content.Child("Transform_ExtendPart");

    public Node tra_TilePar => field ??= Content.Child("MiddlePart/Transform_TilePar");
    public Node tra_CirclePos => field ??= Content.Child("MiddlePart/Transform_CirclePos");
    public Node tra_ClickPar => field ??= Content.Child("Transform_ClickPar");

    public Node tra_BottomPart => field ??= Content.Child("Transform_BottomPart");

    /// <summary>The slot row; its children are the places.</summary>
    public Node tra_BottomPos => field ??= tra_BottomPart.Child("Transform_BottomPos");

    /// <summary>Holds the prop buttons, each named by its goods id.</summary>
    public Node tra_PropContent => field ??= tra_BottomPart.Child("Transform_PropContent");

    public Node object_PetRoot => field ??= tra_BottomPart.Child("GameObject_PetRoot");
    public Node object_LightRoot => field ??= Content.Child("GameObject_LightRoot");
    public Node tra_advertisePart => field ??= Content.Child("Transform_advertisePart");

    /// <summary>Swallows every tap while it is shown.</summary>
    public Node tra_SheildClick => field ??= Content.Child("Transform_SheildClick");

    public Node tra_GuideRoot => field ??= Node.Child("Transform_GuideRoot");

    /// <summary>The developer panel and its button; both are hidden from players.</summary>
    public Node object_Info => field ??= Content.Child("Info");

    public Node object_Test => field ??= Content.Child("Button_Test");

    private Node Content => Node.Child("UIContent");
}
