/*
 * Builds the shared icon prefab that ActivityIconColumns instantiates under Address and then
 * renames after the activity. ActivityIconView reaches the parts by path, such as
 * Image/time/timeTxt, so a renamed or moved node must be changed there too.
 */
namespace Plomby.Game.Lobby.Icons;

/// <summary>An activity's icon: a picture on a bubble, over a label.</summary>
public static class ActivityIconTemplate
{
    public const string Address = "ActivityIconPrefab";

    [Template(Address)]
    public static Node Build() => Ui.Node(Address,
        Ui.Image("Image", "lobby_icon_plate",
            Ui.Image("Tb", "Main_DailyBonus").At(0, 6).Passive(),
            Badges.Lock("Lock", 58).At(0, 2).Hidden(),
            Ui.Image("time", "lobby_icon_label",
                Labels.Light("timeTxt", size: 22).Saying("level_num", 8).OneLine().Stretch(new Insets(8, 0, 8, 2)))
            .At(0, -54))
        .At(0, 9),
        Badges.RedDot("redDot", 34).At(42, 50).Pulsing(0.12f, 1))
    .Sized(124, 134)
    .Pressable();
}
