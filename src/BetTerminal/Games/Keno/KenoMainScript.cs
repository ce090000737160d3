using System.Collections;
using Engine;

namespace BetTerminal.Games.Keno;

/// <summary>The Keno screen (letter "K"); the sale reads its static cart of tickets.</summary>
public class KenoMainScript : Component
{
    /// <summary>The live screen; none while it is not open.</summary>
    public static KenoMainScript? mainScript;

    /// <summary>The tickets to sell, in cart order.</summary>
    public static List<MyCart> cartList = new();

    protected override void OnEnable() => mainScript = this;

    protected override void OnDestroy()
    {
        if (mainScript == this) mainScript = null;
    }

    /// <summary>The 20 numbers the last draw animation showed, in draw order.</summary>
    public int[] DrawnNumbers { get; private set; } = [];

    /// <summary>
    /// The draw animation, started by the server link on its own object: holds bet input and shows the
    /// drawn numbers of the screen's draw kind.
    /// </summary>
    public IEnumerator StartAnimation()
    {
        yield return Wait.Seconds(0.2f);
        Globals.RestartBroadcastReseiver(true);
        DrawnNumbers = (int[])(Globals.CurrentDrawKind() == 'O' ? Globals.CurrentSpinResultArray : Globals.CurrentTimerResultArray).Clone();
    }

}
