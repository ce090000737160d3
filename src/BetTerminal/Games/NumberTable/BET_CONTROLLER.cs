using System.Globalization;
using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>
/// The base of the number games' bet boxes that take stakes chip by chip: each chip is asked here, which
/// answers the box's new amount or why the chip is refused (the balance first, then the lower and the
/// upper limit). Amounts are whole stake units; the balance test is in money, over every ticked draw.
/// </summary>
public class BET_CONTROLLER : Component
{
    public const string LowBalanceText = "LOW BALENCE";
    public const string LowerLimitText = "LOWER LIMIT IS ";
    public const string UpperLimitText = "UPPER LIMIT REACH";

    public GetBetBoxData getBetBoxData;
    public float SelfIndex;
    public float LowerLimit;
    public float UpperLimit;

    public GetBetBoxData InsertBet(int _curentBoxBet, int _chipvalue)
    {
        ResetStruct();
        long next = (long)_curentBoxBet + _chipvalue;
        if (!CheckBalenceLimit(_chipvalue)) Refuse(LowBalanceText, _curentBoxBet);
        else if (next < LowerLimit) Refuse(LowerLimitText + Number(LowerLimit), _curentBoxBet);
        else if (!CheckUpperLimit(_chipvalue, _curentBoxBet)) Refuse(UpperLimitText + Number(UpperLimit), _curentBoxBet);
        else getBetBoxData.Amount = (int)next;
        return getBetBoxData;
    }

    private void Refuse(string text, int amount)
    {
        getBetBoxData.IsEroor = true;
        getBetBoxData.Error = text;
        getBetBoxData.Amount = amount;
    }

    /// <summary>Whether the balance pays the ticket with the chip added, in money over the ticked draws.</summary>
    public static bool CheckBalenceLimit(int chipamount) => BoardMoney.CoversMore(chipamount);

    public bool CheckUpperLimit(int chip_value, int currentBet) => UpperLimit >= (long)chip_value + currentBet;

    public void ResetStruct() => getBetBoxData = new GetBetBoxData { Error = "" };

    private static string Number(float v) => v.ToString(CultureInfo.InvariantCulture);
}
