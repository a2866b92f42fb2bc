/*
 * Derives each link's colour from three pieces of state: the hovered index, the pressed index and
 * the set of used links. Pointer events and the late update change that state and go through
 * Hover, which repaints the link left and the link entered. A press and a release on the same link
 * make a click, which marks it used and calls Follow.
 */
namespace Plomby.Framework.UI.Texts;

/// <summary>Makes the links of a rich text light up under the pointer and open when clicked.</summary>
public sealed class RichTextHyperlinks : Component, IPointerDownHandler, IPointerUpHandler
{
    private const int NoLink = -1;

    private readonly HashSet<int> usedLinks = [];
    private RichText _text = null!;
    private int hoveredLinkIndex = NoLink;
    private int pressedLinkIndex = NoLink;

    public Color hoveredColor { get; set; } = Color.Bytes(0, 89, 255);

    public Color pressedColor { get; set; } = Color.Bytes(0, 0, 183);

    public Color usedColor { get; set; } = Color.Bytes(255, 0, 255);

    public Color usedHoveredColor { get; set; } = Color.Bytes(253, 94, 253);

    public Color usedPressedColor { get; set; } = Color.Bytes(207, 0, 207);

    /// <summary>Is given the identifier of a clicked link, which by default is an address to open.</summary>
    public Action<string> Follow { get; set; } = address => App.OpenUrl(address);

    public void OnPointerDown(PointerEvent pointer)
    {
        pressedLinkIndex = _text.LinkAt(pointer.Position);
        Hover(pressedLinkIndex);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        var link = _text.LinkAt(pointer.Position);
        // Pressing link 2 and releasing on link 3 is no click, nor is a press and release off all
        // links, where both are -1.
        var isClick = link != NoLink && link == pressedLinkIndex;
        // Cleared before Hover below, so the released link is painted as hovered and no longer as
        // pressed.
        pressedLinkIndex = NoLink;
        if (isClick)
        {
            usedLinks.Add(link);
            Follow(_text.Links[link]);
        }

        Hover(link);
    }

    protected override void OnCreate()
    {
        _text = Node.Get<RichText>();
        _text.TakesHits = true;
    }

    protected override void OnLateUpdate()
    {
        if (_text.LinkAt(Pointer.Position) is var link && link != hoveredLinkIndex)
            Hover(link);
    }

    private void Hover(int link)
    {
        var left = hoveredLinkIndex;
        // Moves before the repainting, since ColorOf compares with it: going from 1 to 2, link 1
        // must already count as left.
        hoveredLinkIndex = link;
        Recolor(left);
        Recolor(link);
    }

    private void Recolor(int link)
    {
        if (link != NoLink)
            _text.SetLinkColor(link, ColorOf(link));
    }

    private Color? ColorOf(int link)
    {
        var isUsed = usedLinks.Contains(link);
        if (link != hoveredLinkIndex)
            return isUsed ? usedColor : null;
        // Reached only for the hovered link, so dragging off a pressed link drops its pressed
        // colour and dragging back restores it.
        if (link == pressedLinkIndex)
            return isUsed ? usedPressedColor : pressedColor;
        return isUsed ? usedHoveredColor : hoveredColor;
    }
}
