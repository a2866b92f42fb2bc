/*
 * Draws the button, tip, fish, chest and badge of one level node. It keeps no state besides its
 * nodes, so MapChapterView can create a new view whenever it needs one; the node tree itself tells
 * which parts exist. Part finds a child by name or instantiates it, and because cells are
 * recycled, the Show methods also hide or destroy what the level should not have. TakeChest moves
 * the chest box to another parent, after which Chest builds a new one on demand.
 */
using System.Globalization;

namespace Plomby.Game.Lobby.Map.Cells;

/// <summary>Draws one level of a cell. Its chest, fish and badge are made on demand, since flights carry them off.</summary>
public sealed class LevelNodeView(Node node)
{
    /// <summary>
    /// ShowFish creates the fish under this path, and MapOpening looks it up here to send it off.
    /// </summary>
    public const string FishPath = "Image/fish";
    public const float BadgeScale = 0.3f;

    public static readonly Vector2 BadgePosition = new(0, 100);

    private static readonly Vector2 ChestPosition = new(0, 130);

    private readonly Node _button = node.Child("Image");

    public Node Chest => node.Find("chest") ?? MakeChest();

    private static AssetBundleCacheManager Assets => AssetBundleCacheManager.Instance;

    /// <summary>
    /// The order decides: a rescue level ignores its chest, and for other levels a chest outranks
    /// the status. A finished level whose chest is already taken still gets 007, as Token is not
    /// None; without a chest it gets 006.
    /// </summary>
    public static string SpriteFor(MapLevelStatus status, MapLevelChestStatus chest, EnumGameFeature gameType) =>
        (gameType, chest, status) switch
        {
            (EnumGameFeature.SaveFish, _, MapLevelStatus.FINISHED) => "Main_LevelBg_008",
            (EnumGameFeature.SaveFish, _, _) => "Main_LevelBg_005",
            (_, not MapLevelChestStatus.None, _) => "Main_LevelBg_007",
            (_, _, MapLevelStatus.PLAYING) => "Main_LevelBg_003",
            (_, _, MapLevelStatus.FINISHED) => "Main_LevelBg_006",
            _ => "Main_LevelBg_001",
        };

    public void ShowButton(int levelId, MapLevelStatus status, string sprite)
    {
        _button.Get<Image>().Sprite = Assets.GetSpriteSync(sprite);
        var number = _button.Get<RichText>("levelName");
        number.SetLocalWithString(levelId.ToString(CultureInfo.InvariantCulture));
        // The number's colour follows the sprite, so a new sprite in SpriteFor needs a case in
        // HueOf or it turns out blue.
        number.Style = TextStyles.On(HueOf(sprite));

        var isCurrent = status == MapLevelStatus.PLAYING;
        _button.Find("light")?.Active = isCurrent;
        _button.Find("light (1)")?.Active = isCurrent;
        var animator = _button.Get<Animator>();
        // A running animation is left alone, so redrawing the current level does not throw its
        // loop back to the start.
        if (!isCurrent)
            animator.Stop();
        else if (!animator.IsPlaying)
            animator.Play(LevelNodeTemplates.Beckoning);
    }

    public void OnTap(Action? action) => _button.OnTap(action);

    /// <param name="key">The text key, or the empty text for no tip.</param>
    public void ShowUnlockTip(string key)
    {
        // Part returns an existing tip as it is, even inactive, so it has to be switched on here.
        node.Find("unlockTip")?.Active = key.Length > 0;
        if (key.Length > 0)
            Part(node, "unlockTip", LevelNodeTemplates.Tip).Get<RichText>("TextPro").BindLocal(key);
    }

    /// <param name="picture">The pet's template, or the empty text for no fish.</param>
    public void ShowFish(string picture)
    {
        _button.Find("fish")?.Active = picture.Length > 0;
        if (picture.Length == 0)
            return;

        // Only the prefix is swapped: "FishPrefab_1" becomes "DailyHelp_fish001". A name without
        // the prefix is used unchanged.
        var portrait = picture.Replace("FishPrefab_", "DailyHelp_fish00", StringComparison.Ordinal);
        Part(_button, "fish", LevelNodeTemplates.Fish).Get<Image>("Pet").Sprite = Assets.GetSpriteSync(portrait);
    }

    /// <summary>
    /// Reading Chest would build a missing chest, so hiding goes through Find and does nothing when
    /// there is none.
    /// </summary>
    public void ShowChest(bool isShown) => (isShown ? Chest : node.Find("chest"))?.Active = isShown;

    /// <param name="picture">The chapter's picture, or null for no badge.</param>
    public void ShowBadge(string? picture)
    {
        if (picture is null)
        {
            node.Find(ChapterCellTemplates.Flag)?.Destroy();
            return;
        }

        // This may return a badge that ChapterCompletion has pinned here, so scale, position and
        // picture are set again.
        var badge = Part(node, ChapterCellTemplates.Flag, ChapterCellTemplates.Flag).Scaled(BadgeScale);
        badge.LocalPosition = BadgePosition;
        badge.Get<Image>().Sprite = Assets.GetSpriteSync(picture);
    }

    public Node TakeChest(Node? parent)
    {
        // Chest builds a missing chest, so there is a box to hand over even if none was shown. The
        // box must leave the holder before the holder is destroyed.
        var holder = Chest;
        var box = holder.Child(LevelNodeTemplates.ChestBox);
        box.Get<Animator>().Stop();
        box.ClearSorting();
        box.SetParent(parent);
        holder.Destroy();
        return box;
    }

    private static Hue HueOf(string sprite) => sprite switch
    {
        "Main_LevelBg_001" => Hue.Grey,
        "Main_LevelBg_003" => Hue.Green,
        "Main_LevelBg_005" or "Main_LevelBg_008" => Hue.Violet,
        "Main_LevelBg_007" => Hue.Gold,
        _ => Hue.Blue,
    };

    /// <summary>
    /// The new node takes the part's name in place of its template's, such as "chest" for
    /// ChestOnLevelNode; without that the next Find would miss it and add a duplicate.
    /// </summary>
    private static Node Part(Node parent, string name, string template) =>
        parent.Find(name) ?? Assets.GetTemplateSync(template)!.Instantiate(parent).Named(name);

    private Node MakeChest()
    {
        var chest = Part(node, "chest", LevelNodeTemplates.Chest);
        chest.LocalPosition = ChestPosition;
        var skeleton = chest.Get<Skeleton>(LevelNodeTemplates.ChestBox);
        // Enter3 is started and frozen at once, so the chest rests in a pose of that animation
        // instead of playing it.
        skeleton.Play("Enter3", loop: false);
        skeleton.Frozen = true;
        return chest;
    }
}
