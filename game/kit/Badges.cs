namespace Plomby.Game.Kit;

/// <summary>Small marks that sit on other things. None takes the pointer.</summary>
public static class Badges
{
    /// <summary>A number on a disc: red, green, gold or blue. <paramref name="text"/> is no key.</summary>
    public static Node Count(string name, string text = "", string label = "text", Hue hue = Hue.Red, float size = 48) =>
        Badge(name, hue, size, size, Labels.Light(label, size: size * 0.54f, on: hue).Showing(text));

    /// <summary>A word such as "Free" on a capsule: red, green, gold or blue.</summary>
    public static Node Tag(string name, string? key, string label = "text", Hue hue = Hue.Red, float width = 104) =>
        Badge(name, hue, width, 44, Labels.Light(label, key, size: 24, on: hue));

    /// <summary>Says that something new is waiting.</summary>
    public static Node RedDot(string name, float size = 32) => Ui.Icon(name, "red_dot", size);

    public static Node Tick(string name, float size = 64) => Ui.Icon(name, "icon_tick", size);

    public static Node Lock(string name, float size = 64) => Ui.Icon(name, "icon_lock", size);

    /// <summary>A stopwatch on a capsule, whose label is ready for a <see cref="CountDownTimer"/>.</summary>
    public static Node Timer(string name, string label = "text", float width = 200) =>
        Frames.Deep(name, width, 56,
            Ui.Icon("Clock", "icon_clock", 64).Anchored(Alignment.Left).At(14, 5),
            Labels.Light(label, size: 26).OneLine().Stretch(new Insets(46, 0, 14, 6)))
        .Passive();

    /// <summary>A good's picture with its amount, such as "x3", across its lower edge.</summary>
    public static Node Goods(
        string name, string sprite = "no_image", string amount = "", float size = 110,
        string icon = "Icon", string label = "Count") =>
        Ui.Node(name,
            Ui.Icon(icon, sprite, size),
            Labels.Amount(label, amount, Math.Max(24, size * 0.3f)).At(0, -size * 0.46f))
        .Sized(size, size);

    /// <summary>Like <see cref="Goods"/>, on a card.</summary>
    public static Node GoodsCard(
        string name, string sprite = "no_image", string amount = "", float size = 130,
        string icon = "Icon", string label = "Count") =>
        Frames.Card(name, size, size * 1.08f,
            Ui.Icon(icon, sprite, size * 0.68f).At(0, size * 0.11f),
            Labels.Amount(label, amount, Math.Max(22, size * 0.23f)).At(0, -size * 0.26f))
        .Passive();

    /// <summary>Pins a badge to the upper right corner of its parent.</summary>
    public static Node InCorner(this Node badge, float inset = 12) => badge.Anchored(Alignment.TopRight).At(-inset, -inset);

    private static Node Badge(string name, Hue hue, float width, float height, Node label) =>
        Ui.Image(name, $"badge_{hue.Suffix()}", label.OneLine().Stretch(new Insets(6, 0, 6, 4))).Sized(width, height).Passive();
}
