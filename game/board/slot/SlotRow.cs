/*
 * Widens the row from 616 to 704 and reveals the extra place when the count is above zero, and
 * undoes both otherwise.
 */
namespace Plomby.Game.Board.Slot;

/// <summary>Shows the level screen's slot row with or without its extra place.</summary>
internal static class SlotRow
{
    private const float PlainWidth = 616, ExtendedWidth = 704;

    public static void Show(Node extraPlace, int extraCount)
    {
        var extended = extraCount > 0;
        var row = extraPlace.Parent!;
        row.SetWidth(extended ? ExtendedWidth : PlainWidth);
        row.SetAnchoredX(0);

        // Only the image turns transparent and the badges switch off; the place itself stays
        // active.
        extraPlace.GetComponent<Image>()?.SetAlpha(extended ? 1 : 0);
        foreach (var badge in (string[])["redBg", "additionalCount", "Image"])
            extraPlace.Child(badge).Active = extended;
        extraPlace.Get<RichText>("additionalCount").Text = $"{extraCount}";
    }
}
