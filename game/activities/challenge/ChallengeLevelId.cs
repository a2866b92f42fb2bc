using System.Globalization;

namespace Plomby.Game.Activities.Challenge;

/// <summary>The three numbers of a challenge level's id. The theme is a week of the year.</summary>
public readonly record struct ChallengeLevelId(int Theme, int Image, int Fragment)
{
    /// <exception cref="FormatException">The text is not three numbers joined by underscores.</exception>
    public static ChallengeLevelId Parse(string levelId) => levelId.Split('_') is [var theme, var image, var fragment, ..]
        ? new(Number(theme), Number(image), Number(fragment))
        : throw new FormatException($"\"{levelId}\" is not the id of a challenge level.");

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Theme}_{Image}_{Fragment}");

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
