namespace Plomby.Game.Activities.Challenge;

/// <summary>What the challenge screens show of one picture.</summary>
public sealed class UIThemeImageData
{
    public int ThemeId { get; set; }
    public int ImageId { get; set; }
    public List<UIFragmentItemData> FragmentItemDatas { get; set; } = [];

    /// <summary>Whether the picture's chest is still to be won, or was paid just now.</summary>
    public bool ShowChest { get; set; }

    public bool IsJustFinished { get; set; }
    public bool IsCurrentTheme { get; set; }

    /// <summary>The time left in the week, on the current theme's pictures.</summary>
    public string LastTime { get; set; } = "";
}
