/*
 * Checks how Globals formats and rounds money, reads limit texts, and passes a new balance or
 * total bet on to the screen. The constructor sets a German culture and Dispose puts the earlier
 * one back. The screen tests first attach fake labels or a fake button to static slots of Globals
 * and then assign UserMoney or TotalBet, because the setters do the writing; a label attached
 * afterwards would stay untouched.
 */
using System.Globalization;

namespace BetTerminal.Tests.Data;

/// <summary>Money texts run under a comma-decimal culture: they must not take its separators.</summary>
public class MoneyTests : SessionTest
{
    /// <summary>
    /// Field initializers run before the constructor body, so this is the culture from before the
    /// switch.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public MoneyTests()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        // Guards the tests themselves: if the runtime offered no German culture data, the
        // separator would be a point and the money tests would pass without proving anything.
        Assert.Equal(",", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator);
    }

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        base.Dispose();
    }

    /// <summary>
    /// Zero, negative and NaN amounts give an empty text. The decision falls on the amount before
    /// rounding: 0.004 is positive and therefore prints as 0.00 rather than nothing.
    /// </summary>
    [Theory]
    [InlineData(98765432923d, "98765432923.00")]
    [InlineData(1234567.5, "1234567.50")]
    [InlineData(0.5, "0.50")]
    [InlineData(1234.567, "1234.57")]
    [InlineData(0.004, "0.00")]
    [InlineData(0d, "")]
    [InlineData(-12.5, "")]
    [InlineData(double.NaN, "")]
    public void Display_money(double amount, string text) =>
        Assert.Equal(text, Globals.ConvertToDisplayMoney(amount));

    [Theory]
    [InlineData(1234.567, 1234.57)]
    [InlineData(3765.4299999, 3765.43)]
    [InlineData(-250.256, -250.26)]
    [InlineData(749.75, 749.75)]
    public void Two_decimal_rounding(double value, double rounded)
    {
        Assert.Equal(rounded, Globals.get2Decimal(value));
        // The float overload must agree with the double one, so the expected value is narrowed to
        // float as well.
        Assert.Equal((float)rounded, Globals.get2Decimal((float)value));
    }

    [Fact]
    public void The_balance_property_rewrites_both_balance_labels()
    {
        var plain = new FakeLabel();
        var rich = new FakeLabel();
        Globals.balanceText = plain;
        Globals.richBalanceText = rich;

        Globals.UserMoney = 1500.25;
        Assert.Equal("1500.25", plain.text);
        Assert.Equal("1500.25", rich.text);

        Globals.UserMoney = 0; // the system shows no text for an empty or negative balance
        Assert.Equal("", plain.text);
    }

    /// <summary>
    /// Points are the whole units of the bet times TripleMrp times the number of draws, where no
    /// chosen draw counts as one: 2 x 10 = 20.00, and with three draws 60.00. The spot label keeps
    /// the fraction: 2.5 x 3 = 7.5.
    /// </summary>
    [Theory]
    [InlineData(0, "20.00", "2.5")]
    [InlineData(3, "60.00", "7.5")]
    public void The_total_bet_shows_points_for_every_chosen_draw(int advanceDraws, string total, string spots)
    {
        var bet = new FakeLabel();
        var richBet = new FakeLabel();
        var spot = new FakeLabel();
        Globals.totalBettext = bet;
        Globals.richTotalBettext = richBet;
        Globals.TotalSelectedSpot = spot;
        OpenGame('C');
        Globals.TripleMrp = 10;
        for (int i = 0; i < advanceDraws; i++) Globals.SelectedAdvanceDraw.Add("10:00:00 ");

        Globals.TotalBet = 2.5f; // points count the whole units

        Assert.Equal(total, bet.text);
        Assert.Equal(total, richBet.text);
        Assert.Equal(spots, spot.text);
        // The multiplied figures go to the labels only; the stored total stays as assigned.
        Assert.Equal(2.5f, Globals.TotalBet);
    }

    /// <summary>
    /// A bet of 1 at 100 points is worth 100. Ten percent puts 10 in the pool and leaves 90 for
    /// service. At zero percent the pool label is empty, since a zero amount has no display text.
    /// </summary>
    [Theory]
    [InlineData(10f, "10.00", "90.00")]
    [InlineData(0f, "", "100.00")]
    public void Prize_pool_share_and_service_points(float percent, string pool, string service)
    {
        var poolLabel = new FakeLabel();
        var serviceLabel = new FakeLabel();
        Globals.PrizePoolContribution = poolLabel;
        Globals.GameServicePoints = serviceLabel;
        Globals.GlobalPer = percent;
        OpenGame('C');
        Globals.TripleMrp = 100;

        Globals.TotalBet = 1;

        Assert.Equal(pool, poolLabel.text);
        Assert.Equal(service, serviceLabel.text);
    }

    [Fact]
    public void The_play_button_follows_the_total_unless_auto_play_shows()
    {
        var play = new FakeButton { interactable = false };
        Globals.playButton = play;

        Globals.TotalBet = 5; // no auto-play window at all: left as it was
        Assert.False(play.interactable);

        // The delegate reads this local at each call, so changing it later acts like closing the
        // window. The same total of 5 is then assigned again, which shows that the setter updates
        // the button even when the value does not change.
        bool showing = true;
        Globals.AutoPlayWindowShowing = () => showing;
        Globals.TotalBet = 5;
        Assert.False(play.interactable);

        showing = false;
        Globals.TotalBet = 5;
        Assert.True(play.interactable);
        Globals.TotalBet = 0;
        Assert.False(play.interactable);
    }

    /// <summary>
    /// Text that is no plain finite number yields 0, as do a missing text and numbers that are too
    /// large, so a caller can't tell 0 from unreadable. A comma is refused although it is the
    /// decimal sign of the current culture.
    /// </summary>
    [Theory]
    [InlineData("500", 500f)]
    [InlineData(" -20 ", -20f)]
    [InlineData("+7", 7f)]
    [InlineData("500\0\0\0\0", 500f)] // a seven-byte wire text padded with zero bytes
    [InlineData("5.5", 5.5f)]
    [InlineData("2.5\0\0\0\0", 2.5f)]
    [InlineData("0.25", 0.25f)]
    [InlineData("5,5", 0f)]
    [InlineData("NaN", 0f)]
    [InlineData("Infinity", 0f)]
    [InlineData("1e300", 0f)]
    [InlineData("abc", 0f)]
    [InlineData("", 0f)]
    [InlineData(null, 0f)]
    [InlineData("99999999999", 0f)]
    public void Limit_texts(string? text, float limit) => Assert.Equal(limit, Globals.GetLimit(text));
}
