using System.Globalization;

namespace BetTerminal.Data;

// Money: the balance and total bet with the labels they keep up to date. Amounts are points held as
// doubles; texts always use the invariant culture (a point before two decimals, no grouping).
public static partial class Globals
{
    public const double DefaultBalance = 98765432923;

    public static double userMoney = DefaultBalance;
    public static double MaxDebitBalance = 0;
    public static double tran_bal = 0;
    public static double grandbet = 0;
    public static double grandwin = 0;
    public static float totalBet = 0;
    public static float totalWin = 0;
    public static float GlobalPer = 0;
    public static float Skill_S_per = 0;
    public static float Skill_Pick3_per = 0;
    public static float Skill_4D_per = 0;
    public static float Skill_Joker_per = 0;
    public static float Skill_UpDown_per = 0;
    public static double FOUR_DIGIT_MRPRATE = 0;
    public static int mrpDivisor = 100;

    // Labels of the open screen, each none when the screen has no such label.
    public static ITextTarget? balanceText = null;
    public static ITextTarget? richBalanceText = null;
    public static ITextTarget? totalBettext = null;
    public static ITextTarget? richTotalBettext = null;
    public static ITextTarget? PrizePoolContribution = null;
    public static ITextTarget? GameServicePoints = null;
    public static ITextTarget? TotalSelectedSpot = null;
    public static ITextTarget? totalWinText = null;

    /// <summary>The open screen's play button; the total-bet setter enables it.</summary>
    public static IInteractableTarget? playButton = null;

    /// <summary>
    /// Whether the auto-play window is showing: none while no auto-play window exists. The window sets this
    /// while it lives; the total-bet setter leaves the play button alone while the window shows.
    /// </summary>
    public static Func<bool>? AutoPlayWindowShowing = null;

    /// <summary>The price of a point of the open game: the same for every screen and every balance test.</summary>
    public static float GameMrp => Games.GameSeams.Current.PointPrice;

    public static double UserMoney
    {
        get => userMoney;
        set
        {
            userMoney = value;
            string text = ConvertToDisplayMoney(value);
            if (balanceText is { } b) b.text = text;
            if (richBalanceText is { } rb) rb.text = text;
        }
    }

    public static float TotalBet
    {
        get => totalBet;
        set
        {
            totalBet = value;
            int draws = SelectedAdvanceDraw.Count > 0 ? SelectedAdvanceDraw.Count : 1;

            float points = GameMrp * (float)Math.Truncate(value) * draws;
            string betText = ConvertToDisplayMoney(points);
            if (totalBettext is { } t) t.text = betText;
            if (richTotalBettext is { } rt) rt.text = betText;

            float amount = GameMrp * value * draws;
            if (PrizePoolContribution is { } pool)
            {
                float share = GetPrizePoolContribution(amount);
                pool.text = share == 0 ? "" : Fixed2(share);
            }
            if (GameServicePoints is { } service)
            {
                float points2 = GetGameServicePoint(amount);
                service.text = points2 == 0 ? "" : Fixed2(points2);
            }
            if (TotalSelectedSpot is { } spots)
            {
                float n = value * draws;
                spots.text = n == 0 ? "" : n.ToString(CultureInfo.InvariantCulture);
            }
            if (playButton is { } play && AutoPlayWindowShowing is { } showing && !showing())
                play.interactable = totalBet > 0;
        }
    }

    public static float TotalWin
    {
        get => totalWin;
        set => totalWin = value;
    }

    /// <summary>An amount with exactly two decimals; zero, negative and not-a-number amounts show as empty text.</summary>
    public static string ConvertToDisplayMoney(double v) => v > 0 ? Fixed2(v) : "";

    /// <summary>The value rounded to two decimals, as its two-decimal text reads back.</summary>
    public static double get2Decimal(double v) =>
        double.Parse(Fixed2(v), NumberStyles.Float, CultureInfo.InvariantCulture);

    public static float get2Decimal(float v) =>
        float.Parse(Fixed2(v), NumberStyles.Float, CultureInfo.InvariantCulture);

    public static float GetPrizePoolContribution(float total) => GlobalPer / 100f * total;

    public static float GetGameServicePoint(float total) => total - GetPrizePoolContribution(total);

    /// <summary>
    /// A limit text read as a decimal number, fractions included (spaces and a sign allowed); anything
    /// else, a value that is not finite or one beyond the 32-bit stake range gives 0.
    /// </summary>
    public static float GetLimit(string? text) =>
        text is not null
        && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double v)
        && double.IsFinite(v) && Math.Abs(v) <= int.MaxValue
            ? (float)v
            : 0;

    private static string Fixed2(double v) =>
        double.IsFinite(v) ? v.ToString("F2", CultureInfo.InvariantCulture) : "0.00";

    private static string Fixed2(float v) =>
        float.IsFinite(v) ? v.ToString("F2", CultureInfo.InvariantCulture) : "0.00";

    /// <summary>
    /// Holds bet input while a result is shown (true) or releases it (false); releasing recomputes the
    /// balance from the debit limit and the transaction total.
    /// </summary>
    public static void RestartBroadcastReseiver(bool value)
    {
        boolInteractable = !value;
        if (!value) UserMoney = get2Decimal(MaxDebitBalance - get2Decimal(tran_bal));
    }
}
