/*
 * Builds a fixed grid of pet cards that DialogPetBox fills through a PetItemNodeView on each.
 * Every card holds the parts for all its states, and the view switches them on and off by name, so
 * names and nesting must match its lookups.
 */
namespace Plomby.Game.Activities.Pets.Screens;

/// <summary>The pets on cards, three to a row.</summary>
public static class DialogPetBoxTemplate
{
    /// <summary>
    /// Two rows of three. Across, three cards of 182 and two gaps of 10 take 566 of the dialog's
    /// 660.
    /// </summary>
    private const int Cards = 6;
    private const float CardWidth = 182, ButtonY = -122, ButtonWidth = 172, ButtonHeight = 68;

    [Template("PetBoxDialog")]
    public static Node Build() => Frames.Dialog("pet", 660, 920,
        Ui.Grid("itemContainer", 3, new Vector2(CardWidth, 316), new Vector2(10, 18), Enumerable.Range(1, Cards).Select(Card))
            .At(0, 38),
        Labels.Note("Hint", "pet_box_hint").Sized(460, 76).At(0, -346));

    /// <summary>
    /// The select button, the selected mark and the lock share one place, and the view shows one at
    /// a time. The last bobbing value runs from 2.37 on card 1 to 3.22 on card 6, so the pets do
    /// not move in step.
    /// </summary>
    private static Node Card(int number) => Ui.Node($"petBack{number}",
        Frames.Card("imgPetBg", Hue.Blue, CardWidth, 236,
            Ui.Icon("PetLock", "pet_shadow", 140, Badges.Lock("Lock", 56).At(46, -40)).At(0, 28).Hidden(),
            Ui.Image("imgPet", $"PetCollect_fish_00{number}").At(0, 30).Bobbing(4, 2.2f + 0.17f * number),
            Frames.Pill("PetName", 152, 46, Labels.Dark("TextName", $"pet_{number}", 26).OneLine().Stretch(4)).At(0, -72))
            .At(0, 38).Pressable(),
        Buttons.Blue("imgSelect", "select", ButtonWidth, ButtonHeight, label: "textInfo").At(0, ButtonY),
        Frames.Card("imgSelected", Hue.Green, ButtonWidth, ButtonHeight,
            Badges.Tick("Tick", 44).At(-56, 3),
            Labels.Dark("textInfo", "pet_selected", 25).OneLine().Sized(104, 40).At(22, 4)).At(0, ButtonY).Hidden(),
        Frames.Pill("imgLock", ButtonWidth, 54, Labels.Note("textInfo", size: 26).OneLine().Stretch(6)).At(0, ButtonY).Hidden(),
        Badges.RedDot("redDot", 38).At(CardWidth / 2 - 12, 146).Hidden());
}
