/*
 * Checks which update AppUpdateRule offers for a version record and an installed version, one row
 * for each case, including records that cannot be read.
 */
using Plomby.Game.Shell.Update;

namespace Plomby.Tests.Game.Shell;

public sealed class AppUpdateRuleTests
{
    /// <summary>
    /// An installed version equal to a limit still falls under it, and Force goes before Recommend.
    /// Parts compare as numbers, so 1.2.10 is above 1.2.9 and 1.9.0 below 1.10.0. Whoever has the
    /// published version is offered nothing, even with both limits at 1.3.0.
    /// </summary>
    [Theory]
    [InlineData("""{"Version":"1.3.0","Force":"1.2.0","Recommend":"1.2.9"}""", "1.2.9", AppUpdate.Recommended)]
    [InlineData("""{"Version":"1.3.0","Force":"1.2.0","Recommend":"1.2.9"}""", "1.2.0", AppUpdate.Forced)]
    [InlineData("""{"Version":"1.3.0","Force":"1.3.0","Recommend":"1.3.0"}""", "1.3.0", AppUpdate.None)]
    [InlineData("""{"Version":"1.3.0","Force":"1.2.0","Recommend":"1.2.9"}""", "1.2.10", AppUpdate.None)]
    [InlineData("""{"Version":"1.10.0","Force":"1.10.0"}""", "1.9.0", AppUpdate.Forced)]
    [InlineData("""{"Version":"2.0.0","Recommend":"1.9.0"}""", "1.9.0", AppUpdate.Recommended)]
    [InlineData("""{"Version":"next","Force":"9"}""", "1.0.0", AppUpdate.None)]
    [InlineData("not JSON", "1.0.0", AppUpdate.None)]
    [InlineData("null", "1.0.0", AppUpdate.None)]
    public void The_record_decides_what_is_offered(string record, string installed, AppUpdate offer) =>
        Assert.Equal(offer, AppUpdateRule.Assess(record, installed));
}
