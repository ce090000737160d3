using System.Collections;
using Engine;

namespace BetTerminal.Games.ThreeDice;

/// <summary>The Three Dice screen (letter "I"); the sale reads its cart, the sale reply clears it.</summary>
public class ThreeDiceMainScript : Component
{
    /// <summary>The live screen; none while it is not open.</summary>
    public static ThreeDiceMainScript? mainScript;

    /// <summary>The bets on the table: one entry per bet box, named by the box's object name.</summary>
    public static List<TDMyCart> cartList = new();

    protected override void Start() => mainScript = this;

    protected override void OnDestroy()
    {
        if (mainScript == this) mainScript = null;
    }

    /// <summary>The faces the last throw showed, first die first.</summary>
    public int[] ThrownDice { get; private set; } = [];

    /// <summary>The dice throw for the stored result of the screen's draw kind, three dice as one three-digit number.</summary>
    public IEnumerator AnimationStart()
    {
        int result = Globals.CurrentDrawKind() == 'O' ? Globals.valTDSpin : Globals.valTDTimer;
        ThrownDice = [result / 100 % 10, result / 10 % 10, result % 10];
        yield return null;
    }

    /// <summary>Clears the table: totals to 0 and the cart emptied.</summary>
    public void ClearButtonOnclickHandler()
    {
        Globals.TotalBet = 0;
        Globals.totalWin = 0;
        cartList.Clear();
    }
}
