/*
 * Checks how amounts, digit strings and angles are formatted or normalised. Amounts follow the
 * current culture, so the constructor sets a fixed one and the culture test replaces it for its
 * own case.
 */
using System.Globalization;

namespace GoingLive.Tests;

public class FormattingTests
{
    /// <summary>
    /// The test framework builds a new instance for each case, so a culture set by one case does
    /// not reach the next.
    /// </summary>
    public FormattingTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Only exact thousands lose the decimal: 1000 gives "1K" but 1001 gives "1.0K". Halves round
    /// up, and the unit is chosen before rounding, so 999999 stays in thousands.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1001, "1.0K")]
    [InlineData(1050, "1.1K")]
    [InlineData(1150, "1.2K")]
    [InlineData(1250, "1.3K")]
    [InlineData(999_999, "1000.0K")]
    [InlineData(2_000_000, "2M")]
    [InlineData(int.MaxValue, "2.1B")]
    public void Amounts_are_shortened_alike_in_every_overload(int amount, string shown) =>
        Assert.Equal([shown, shown, shown], [amount.Formatted(), ((long)amount).Formatted(), ((double)amount).Formatted()]);

    /// <summary>
    /// B is the largest unit, so 2.5e12 is shown as 2500B.
    /// </summary>
    [Theory]
    [InlineData(1000.5, "en", "1K")]
    [InlineData(0.1 + 0.2, "en", "0.3")]
    [InlineData(2.5e12, "en", "2500B")]
    [InlineData(1e300, "en", "1E+300")]
    [InlineData(1500, "ru", "1,5K")]
    public void Fractions_and_huge_amounts_are_shown_in_the_system_format(double amount, string culture, string shown)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        Assert.Equal(shown, amount.Formatted());
    }

    [Theory]
    [InlineData("123", "123")]
    [InlineData("123456", "123 456")]
    [InlineData("1234567", "1 234 567")]
    public void Digits_are_grouped_in_threes(string digits, string grouped) => Assert.Equal(grouped, digits.SpaceDigit());

    /// <summary>
    /// One full turn is added or taken away: 350 becomes -10 and -190 becomes 170, while 180 stays.
    /// </summary>
    [Fact]
    public void Angles_turn_once_towards_zero() =>
        Assert.Equal(new Vector3(-10, 170, 180), Utils.NormalizedAngle(new Vector3(350, -190, 180)));
}
