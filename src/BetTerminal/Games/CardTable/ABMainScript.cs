using System.Collections;
using Engine;

namespace BetTerminal.Games.CardTable;

/// <summary>
/// The Andar Bahar screen (letter "N"). The server links reach it through <see cref="mainScriptObj"/>:
/// the sale reads its bet spots, the sale reply clears it.
/// </summary>
public class ABMainScript : Component
{
    /// <summary>The live screen; none while it is not open.</summary>
    public static ABMainScript? mainScriptObj;

    /// <summary>The screen's bet spots; the sale reads the first <c>Globals::NumberOfButtons</c>.</summary>
    public List<ABMouseEventScript> betButtonsChilds = new();

    protected override void Start() => mainScriptObj = this;

    protected override void OnDestroy()
    {
        if (mainScriptObj == this) mainScriptObj = null;
    }

    /// <summary>Takes every stake off the table and zeroes the totals.</summary>
    public void Clear()
    {
        foreach (var spot in betButtonsChilds) spot.currentBet = 0;
        Globals.TotalBet = 0;
        Globals.totalWin = 0;
    }

    /// <summary>The card indices that the last deal dealt, house card first.</summary>
    public int[] DealtCards { get; private set; } = [];

    /// <summary>How many draws of the session's list the result strip shows.</summary>
    public int ShownResults { get; private set; }

    /// <summary>The card-dealing animation for the stored cards of the screen's draw kind.</summary>
    public IEnumerator ABanimationStart()
    {
        DealtCards = (int[])(Globals.CurrentDrawKind() == 'O' ? Globals.AB_SpinResultArray : Globals.AB_TimerResultArray).Clone();
        yield return null;
    }

    /// <summary>Appends the draws of the session's list that the strip does not show yet.</summary>
    public void ResultBar() => ShownResults = Globals.AB_ResultList.Count;
}
