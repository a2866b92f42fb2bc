/*
 * Expects the gallery's text check to find nothing in either language, and pins the contrast
 * formula to known values.
 */
using Plomby.Tools.Gallery;

namespace Plomby.Tests.Tools.Gallery;

public sealed class TextCheckTests
{
    [IsolatedTheory(TimeoutSeconds = 300)]
    [InlineData("en")]
    [InlineData("zh-Hans")]
    public void Every_text_of_every_screen_is_large_enough_and_stands_out_from_what_is_behind_it(string language) =>
        Assert.Empty(GalleryCommand.CheckTexts(language).Select(finding => finding.ToString()));

    /// <summary>
    /// White on black gives (1 + 0.05) / (0 + 0.05) = 21, the highest ratio there is.
    /// </summary>
    [Theory]
    [InlineData(0xffffff, 0x000000, 21)]
    [InlineData(0xffffff, 0x777777, 4.48)]
    public void Contrast_is_the_ratio_of_relative_luminances(uint a, uint b, double expected) =>
        Assert.Equal(expected, TextCheck.Contrast(Color.Hex(a), Color.Hex(b)), 0.01);
}
