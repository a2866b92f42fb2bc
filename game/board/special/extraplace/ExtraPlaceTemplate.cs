namespace Plomby.Game.Board.Special.ExtraPlace;

/// <summary>The "+1" that rises from a cleared group and flies to the end of the slot.</summary>
public static class ExtraPlaceTemplate
{
    public const string Address = "Plus1Ani";

    [Template(Address)]
    public static Node Build() =>
        Ui.Node(Address, Ui.Node("Sign", Shine.Glow("Glow", 210), Ui.Icon("Icon", "battle_icon_s_t1000", 104)))
            .Passive()
            .Sorted(5)
            .Animated(Clip.Once("appear", 0.4f).Scale("Sign", (0, 0.2f), (0.25f, 1.3f, Ease.OutCubic), (0.4f, 1)));
}
