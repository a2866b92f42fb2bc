/*
 * Wraps an icon's node and gives the icon behaviours access to its parts by path. It caches
 * nothing: each property looks its node up again, so a view can be created whenever one is needed.
 * Label and Timer share one node, so the countdown and a fixed caption occupy the same text.
 */
namespace Plomby.Game.Lobby.Icons;

/// <summary>The parts of an <see cref="ActivityIconTemplate"/>.</summary>
public readonly struct ActivityIconView(Node icon)
{
    public Node Area => icon.Child("Image");

    public Node Picture => icon.Child("Image/Tb");

    public Node Lock => icon.Child("Image/Lock");

    public Node RedDot => icon.Child("redDot");

    public RichText Label => icon.Child("Image/time/timeTxt").GetOrAdd<RichText>();

    public CountDownTimer Timer => Label.Node.GetOrAdd<CountDownTimer>();

    public void ShowPicture(string sprite)
    {
        var image = Picture.Get<Image>();
        image.Sprite = AssetBundleCacheManager.Instance.GetSpriteSync(sprite);
        // Follows the change of sprite, as the size is taken from the sprite now set.
        image.SetNativeSize();
    }

    public void ShowMarks(bool isLocked, bool hasRedDot) => (Lock.Active, RedDot.Active) = (isLocked, hasRedDot);

    /// <summary>Says in a tip how long something has to go, and its level.</summary>
    /// <param name="timeFormat">A <see cref="TimeSpan"/> format.</param>
    public void ShowTimeTip(EnumDirection arrowSide, long endTime, string timeFormat, int level)
    {
        // Expects endTime in the form of DateTime.ToBinary. The hh in a TimeSpan format leaves out
        // whole days, so 1 day, 2 hours and 5 minutes print as 02:05.
        var left = DateTime.FromBinary(endTime) - Clock.Now;
        var values = new Dictionary<string, object?>
        {
            ["time"] = left.ToString(timeFormat, System.Globalization.CultureInfo.InvariantCulture),
            ["level"] = level,
        };
        icon.GetOrAdd<TextTipWithArrowDirection>().SetData(new TextTipWithArrowData
        {
            Direction = arrowSide,
            WorldPos = icon.WorldPosition,
            ShowMsg = Localization.Get("egg_des", values),
        });
    }
}
