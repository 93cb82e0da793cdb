/*
 * Checks the small calculations of SdkUtil at their edges: shortened money, time stamps, days
 * between dates and the tablet test.
 */
using quonda.sdk;

namespace Muster.Tests;

public sealed class SdkUtilTests
{
    /// <summary>
    /// Below 10,000 the number stays whole; above it the rest is dropped, so 999,999 is 999K and
    /// not 1M.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(9999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(2_500_000_000, "2B")]
    public void MoneyIsCutNotRounded(long money, string text) => Assert.Equal(text, SdkUtil.convertMoneyToString(money));

    /// <summary>
    /// Stamps up to 1,000,000,000,000 count as seconds, which is far past the last year and gives
    /// 9999. One more and the stamp counts as milliseconds, in 2001.
    /// </summary>
    [Theory]
    [InlineData(1_000_000_000, 2001)]
    [InlineData(1_000_000_000_001, 2001)]
    [InlineData(1_000_000_000_000, 9999)]
    [InlineData(long.MaxValue, 9999)]
    [InlineData(long.MinValue, 1)]
    public void AStampIsSecondsOrMillisecondsAndClamped(long stamp, int year) =>
        Assert.Equal(year, SdkUtil.timeStamp2DateTime(stamp).Year);

    /// <summary>
    /// The moments are two minutes apart but on different dates, so the answer is 1. One stamp is
    /// in milliseconds and the other in seconds, and 2024 has 366 days.
    /// </summary>
    [Fact]
    public void DaysAreCountedByDateAcrossALeapYear()
    {
        long newYear = SdkUtil.toTimestamp(new DateTime(2025, 1, 1, 0, 1, 0));
        long eveInSeconds = SdkUtil.toTimestamp(new DateTime(2024, 12, 31, 23, 59, 0)) / 1000;
        Assert.Equal((1, -1), (SdkUtil.SubDay(newYear, eveInSeconds), SdkUtil.SubDay(eveInSeconds, newYear)));
    }

    [Theory]
    [InlineData(2048, 1536, true)]
    [InlineData(1080, 1920, false)]
    [InlineData(0, 1920, false)]
    public void ATabletIsToldByItsShape(int width, int height, bool tablet) =>
        Assert.Equal(tablet, SdkUtil.isiPad(width, height));
}
