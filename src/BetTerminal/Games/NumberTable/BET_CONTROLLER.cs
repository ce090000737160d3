using System.Globalization;
using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>
/// The base of the number games' bet boxes that take stakes chip by chip (Joker's cards, Up/Down's
/// boxes): each chip is asked here, on the one stake model every board shares. The balance pays the
/// chip in money over every ticked draw, a chip that would leave the box under the minimum raises it to
/// the minimum (the answer notes it), and no box passes its maximum (a maximum of 0 takes nothing).
/// Amounts are whole stake units.
/// </summary>
public class BET_CONTROLLER : StakeButton
{
    public const string LowBalanceText = "LOW BALENCE";
    public const string LowerLimitText = "LOWER LIMIT IS ";
    public const string UpperLimitText = "UPPER LIMIT REACH";

    public GetBetBoxData getBetBoxData;
    public float SelfIndex;
    public float LowerLimit;
    public float UpperLimit;

    /// <summary>A plain box holds nothing of its own; the game's boxes give their amount.</summary>
    internal override int Stake => 0;

    public override void OnPointerDown(PointerEventData e) { }

    public GetBetBoxData InsertBet(int _curentBoxBet, int _chipvalue)
    {
        ResetStruct();
        int add = StakeLimits.PressAmount(_chipvalue, _curentBoxBet, LowerLimit);
        long next = (long)_curentBoxBet + add;
        if (!CheckBalenceLimit(add)) Refuse(LowBalanceText, _curentBoxBet);
        else if (StakeLimits.OverMaximum(next, UpperLimit)) Refuse(UpperLimitText + Number(UpperLimit), _curentBoxBet);
        else
        {
            getBetBoxData.Amount = (int)next;
            // Raised to the minimum: the chip is taken, and the box says why it took more.
            if (StakeLimits.Raised(_chipvalue, _curentBoxBet, LowerLimit)) getBetBoxData.Error = LowerLimitText + Number(LowerLimit);
        }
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

}
