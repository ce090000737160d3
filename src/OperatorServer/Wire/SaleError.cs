/*
 * Gives refusals negative 16-bit codes, with a range test for them. PushRecords.Claim takes its
 * error as a short and narrows it to one signed byte, so a code sent that way must not go below
 * -128. IsKnown compares with the two bounds only, so an unassigned value between them, such as -9
 * or -33, passes too.
 */
namespace OperatorServer.Wire;

/// <summary>Refusal codes of sales, claims, cancellations and the report page.</summary>
public static class SaleError
{
    public const short OperationFail = -1;
    public const short NoStock = -2;
    public const short TimeOut = -3;
    public const short InvalidDrawTime = -4;
    public const short InvalidLottery = -5;
    public const short LotteryNotPermitted = -6;
    public const short OutletDebitAmountExceed = -7;
    public const short OutletCreditAmountExceed = -8;
    public const short SchemeNotPresent = -18;
    public const short SeriesNotPresent = -19;
    /// <summary>
    /// In a claim reply this goes out as the single byte 0xEC (256 - 20 = 236).
    /// </summary>
    public const short PwtClaimed = -20;
    public const short PwtMismatch = -21;
    public const short TicketNotOfTerminal = -22;
    public const short InvalidTransaction = -23;
    public const short ResultNotPresent = -24;
    public const short TicketNotIssued = -25;
    public const short TicketCanceled = -26;
    public const short MaxTicketCanceled = -27;
    public const short InvalidRequestSize = -28;
    public const short DenyCancel = -29;
    public const short TimeToDraw = -30;
    public const short AlreadyResult = -31;
    public const short PwtExpire = -32;
    public const short InvalidStartStop = -34;
    public const short AlreadyBetStarted = -36;
    public const short BetNotStarted = -38;
    public const short NoBetLimit = -39;
    public const short NoOutletBetLevel = -40;
    public const short OutletBetExceed = -41;
    public const short OutletBetLow = -42;
    public const short ParentLimit = -43;
    public const short InvalidPlayer = -44;
    /// <summary>
    /// Equals the lower bound in IsKnown, so a code below it needs that bound moved too.
    /// </summary>
    public const short TimeMismatch = -45;

    /// <summary>Codes that have a text at the terminal (from -1 down to -45).</summary>
    public static bool IsKnown(int code) => code is <= -1 and >= -45;
}
