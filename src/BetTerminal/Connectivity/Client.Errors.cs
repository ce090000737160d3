namespace BetTerminal.Connectivity;

public partial class Client
{
    // Sale codes; instance fields as the component has always carried them.
    public short OPERATION_FAIL = -1;
    public short NO_STOCK = -2;
    public short TIME_OUT = -3;
    public short INVALID_DRAWTIME = -4;
    public short INVALID_LOTTERY = -5;
    public short LOTTERY_NOT_PERMITTED = -6;
    public short OUTLET_DRAMT_EXCEED = -7;
    public short OUTLET_CRAMT_EXCEED = -8;
    public short OUTLET_SANC_QTY_EXCEED = -9;
    public short OUTLET_DEMAND_QTY_EXCEED = -10;
    public short OUTLET_LOOSE_QTY_EXCEED = -11;
    public short SUPPLIER_DRAMT_EXCEED = -12;
    public short SUPPLIER_CRAMT_EXCEED = -13;
    public short SUPPLIER_SANC_QTY_EXCEED = -14;
    public short SUPPLIER_DEMAND_QTY_EXCEED = -15;
    public short SUPPLIER_LOOSE_QTY_EXCEED = -16;
    public short OWN_LOOSE_QTY_EXCEED = -17;
    public short SCHEME_NOT_PRESENT = -18;
    public short SERIES_NOT_PRESENT = -19;
    public short PWT_CLAIMED = -20;
    public short PWT_MISMATCH = -21;
    public short TKT_NOT_OF_TERMINAL = -22;
    public short INVALID_TRANSACTION = -23;
    public short RESULT_NOT_PRESENT = -24;
    public short TICKET_NOTISSUED = -25;
    public short TICKET_CANCELED = -26;
    public short MAX_TICKET_CANCELED = -27;
    public short INVALID_REQUEST_SIZE = -28;
    public short DENY_CANCEL = -29;
    public short TIME_TO_DRAW = -30;
    public short ALREADY_RESULT = -31;
    public short PWT_EXPIRE = -32;
    public short SUPPLIER_ISNOTACTIVE = -33;
    public short INVALID_STARTSTOP = -34;
    public short INVALID_PURCQUOTA = -35;
    public short ALREADY_BETSTARTED = -36;
    public short INVALID_SUPPLIER = -37;
    public short BET_NOT_STARTED = -38;
    public short NO_BET_LIMIT = -39;
    public short NO_OUTLET_BET_LEVEL = -40;
    public short OUTLET_BET_EXCEED = -41;
    public short OUTLET_BET_LOW = -42;
    public short PARENT_LIMIT = -43;
    public short INVALID_PLAYER = -44;
    public short TIME_MISMATCH = -45;

    /// <summary>Texts of sale, claim, cancellation and report-page refusals, at index -code - 1.</summary>
    public static readonly string[] sale_err =
    [
        " Operation Fail ",
        " Game not started ",
        " TimeOut ",
        " Bet not successful, Game not Started ",
        " Invalid Game ",
        " Bet of Game not allow ",
        " Player debit limit exceeding ",
        " Player credit limit exceeding ",
        " Player sanction quantity limit exceeding ",
        " Player demand quantity limit exceeding ",
        " Player loose quantity limit exceeding ",
        " Agent debit limit exceeding ",
        " Agent credit limit exceeding ",
        " Agent sanction quantity limit exceeding ",
        " Agent demand quantity limit exceeding ",
        " Agent loose quantity limit exceeding ",
        " Own loose quantity limit exceeding ",
        " Game Scheme not found ",
        " Game Series not found ",
        " P.W.T. is already claimed for transaction No. %ld ",
        " P.W.T. amount mismatch with server P.W.T. amount ",
        " Ticket is not of this terminal ",
        " Invalid transaction No. %ld ",
        " Result not present ",
        " Ticket is not issued ",
        " Already cancelled ",
        " Cancellation limit exceeds ",
        " Invalid Request size ",
        " Ticket is not allow to cancel ",
        " Time to Draw ",
        " Result Already on Server ",
        " Claim Date Expired.....Claim submitted to Govt. ",
        " Agent is not Active ",
        " Invalid START / STOP Request",
        " Invalid / Not Available Purchase Quota ",
        " Bet Already Started / Stopped",
        " Invalid Agent ",
        " Table not Open ",
        " Bet Limit is not avalible ",
        " Player Bet Level is not set ",
        " Player Bet Limit Exceeds ",
        " Player Bet too low than Limit ",
        " Parent Limit Exceed",
        " Invalid Player",
        " Your Device Time is mismatch with server time",
    ];

    /// <summary>Texts of login, password-change and failed-request refusals; the eleventh slot has no text.</summary>
    public static readonly string?[] systran_err =
    [
        " Operation Fail ",
        " Invalid Terminal",
        " Terminal Not Permited",
        " Invalid User",
        " Invalid Password",
        " NOT_PERMITTED",
        " Terminal not activated",
        " Terminal Cancelled",
        " Terminal date not set",
        " Terminal is not Registered ",
        null,
    ];

    /// <summary>
    /// The sale table's text for <paramref name="eno"/>. A code outside the table has no text:
    /// the caller stops there, as it has always done, but gets a clear error rather than a crash.
    /// </summary>
    /// <exception cref="UnknownServerCodeException">eno is not one of -1 to -45</exception>
    public static string get_sale_error(int eno)
    {
        if (!TryGetSaleError(eno, out var text))
            throw new UnknownServerCodeException(eno);
        DebugLog(eno + " " + text);
        return text;
    }

    public static bool TryGetSaleError(int eno, out string text)
    {
        long index = -(long)eno - 1;
        if (index < 0 || index >= sale_err.Length)
        {
            text = "";
            return false;
        }
        text = sale_err[index];
        return true;
    }

    /// <summary>
    /// The login table's text for <paramref name="code"/>: false for codes beyond the table.
    /// Code -11 selects the slot without a text and yields the empty text.
    /// </summary>
    public static bool TryGetLoginError(int code, out string text)
    {
        long index = -(long)code - 1;
        if (index < 0 || index >= systran_err.Length)
        {
            text = "";
            return false;
        }
        text = systran_err[index] ?? "";
        return true;
    }
}
