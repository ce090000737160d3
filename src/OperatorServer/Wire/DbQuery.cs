/*
 * Names the numbers that select a query on the record-database link. They sit inside the body,
 * apart from the frame types in DbFrameType, so 1 can mean Login there and InitZolt here.
 */
namespace OperatorServer.Wire;

/// <summary>Query codes: the 16-bit value that opens every query request body.</summary>
public static class DbQuery
{
    public const ushort InitZolt = 1;
    public const ushort GetBalance = 2;
    public const ushort GetGame = 3;
    public const ushort GetBetStatus = 4;
    public const ushort GetPlayerLevel = 5;
    public const ushort GetLevelLimit = 6;
    public const ushort GetSale = 7;
    /// <summary>
    /// The numbering jumps from 7 to 10; 8 and 9 have no name here.
    /// </summary>
    public const ushort GetResults = 10;
    public const ushort GetWinning = 11;
    public const ushort GetScheme = 12;
    public const ushort GetDayResults = 13;
    public const ushort DateSaleReport = 14;
    public const ushort LotteryWiseReport = 15;
    public const ushort GetLastSale = 16;
    public const ushort GetScheme2 = 17;
    public const ushort GetSeries = 18;
    public const ushort GetOpenClose = 19;
    public const ushort GetPlayDetails = 20;
    public const ushort GetMenuCode = 21;
}
