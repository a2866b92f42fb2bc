namespace Plomby.Game.Kit.Tips;

/// <summary>What a tip with an arrow says, and where.</summary>
public record struct TextTipWithArrowData
{
    public EnumDirection Direction { get; set; }

    /// <summary>The place that the arrow points at.</summary>
    public Vector2 WorldPos { get; set; }

    /// <summary>A ready text; it wins over <see cref="ShowMsgKey"/>.</summary>
    public string? ShowMsg { get; set; }

    public string? ShowMsgKey { get; set; }
}
