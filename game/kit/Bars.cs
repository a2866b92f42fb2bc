namespace Plomby.Game.Kit;

/// <summary>Progress bars, in green, gold, blue or red. Progress is the fill's <see cref="Image.FillAmount"/>.</summary>
public static class Bars
{
    public const float Height = 44;

    private const float Rim = 6;

    /// <summary>A track that holds its fill and, if <paramref name="label"/> names one, an empty text across it.</summary>
    public static Node Progress(
        string name, float width, float amount = 0, Hue hue = Hue.Green, string fill = "Fill", string? label = null)
    {
        var bar = Track(name, width).Containing(Fill(fill, width, amount, hue));
        return label is null ? bar : bar.Containing(Labels.Light(label, size: 26).OneLine().Stretch(new Insets(Rim, 0, Rim, 2)));
    }

    public static Node Track(string name, float width, float height = Height) => Ui.Image(name, "bar_track").Sized(width, height);

    /// <summary>The fill for a <see cref="Track"/> of the same size, as its child or as a sibling at the same place.</summary>
    public static Node Fill(string name, float width, float amount = 0, Hue hue = Hue.Green, float height = Height) =>
        Ui.Image(name, $"bar_fill_{hue.Suffix()}")
            .Sized(width - 2 * Rim, height - 2 * Rim)
            .With<Image>(image => (image.Mode, image.FillAmount) = (ImageMode.Filled, amount));
}
