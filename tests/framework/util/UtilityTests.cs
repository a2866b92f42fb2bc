/*
 * Checks the helpers that compare versions, format and parse numbers, and derive a device number
 * from a digest.
 */
namespace Plomby.Tests.Framework.Util;

public sealed class UtilityTests
{
    /// <summary>
    /// Parts compare as numbers, so 10 beats 9 and 02 equals 2. When the shared parts are equal the
    /// longer version wins, even if its extra part is zero.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.2", "1.2.0", -1)]
    [InlineData("1.2.3.0", "1.2.3", 1)]
    [InlineData("1.02.3", "1.2.3", 0)]
    public void Versions_compare_as_numbers(string remote, string local, int order) =>
        Assert.Equal(order, Utility.CompareTwoVersion(remote, local));

    /// <summary>
    /// L stands for 100,000 and Cr for 10,000,000. Decimals are cut, not rounded: 9,999,999 gives
    /// 99.99L.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(-5000, "-5000", "-5000")]
    [InlineData(99_999, "99.999", "99,999")]
    [InlineData(100_000, "100.000", "1L")]
    [InlineData(9_999_999, "9.999.999", "99.99L")]
    [InlineData(12_005_678, "12.005.678", "1.2Cr")]
    [InlineData(2_500_000_000, "2.500.000.000", "2.5B")]
    [InlineData(1_000_000_000_000, "1000000000000", "1000B")]
    public void Numbers_are_grouped_or_abbreviated(long number, string grouped, string abbreviated)
    {
        Assert.Equal(grouped, Utility.NumberSystemFormat(number, "."));
        Assert.Equal(abbreviated, Utility.IndianNumberFormat(number, abbreviate: true));
    }

    [Fact]
    public void Texts_that_are_not_numbers_give_the_default()
    {
        Assert.Equal(7, "12a".ToInt32(7));
        Assert.Equal(-5, Utility.ToLong("-5", 7));
        Assert.Equal(0.5, Utility.ToDouble(null, 0.5));
        // The empty entry is dropped, while the unreadable one becomes 0.
        Assert.Equal([1, 2, 0], "1,2,,x".ToIntArray(","));
    }

    /// <summary>
    /// The results match reading eight hex digits as a signed 32-bit number and adding int.MaxValue
    /// unless it is above zero: ffffffff is -1 and gives int.MaxValue - 1.
    /// </summary>
    [Theory]
    [InlineData("00000000", int.MaxValue)]
    [InlineData("ffffffff", int.MaxValue - 1)]
    [InlineData("80000000", -1)]
    [InlineData("00000001", 1)]
    public void The_device_number_comes_from_the_start_of_the_digest(string start, int number) =>
        Assert.Equal(number, GlobalInfo.UserIdFromDigest(start + new string('a', 24)));
}
