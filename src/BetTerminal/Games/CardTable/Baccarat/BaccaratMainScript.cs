using System.Collections;
using Engine;

namespace BetTerminal.Games.CardTable.Baccarat;

/// <summary>
/// The Baccarat screen (letter "T"). The server links reach it through <see cref="mainScript"/>: the sale
/// reads its bet spots, the sale reply resets it.
/// </summary>
public class BaccaratMainScript : Component
{
    /// <summary>The live screen; none while it is not open.</summary>
    public static BaccaratMainScript? mainScript;

    /// <summary>The screen's bet spots; the sale reads the first <c>Globals::NumberOfButtons</c>.</summary>
    public List<BaccaratButtonMouseEvent> BetButtonsChilds = new();

    protected override void Start() => mainScript = this;

    protected override void OnDestroy()
    {
        if (mainScript == this) mainScript = null;
    }

    /// <summary>Takes every stake off the table and zeroes the totals.</summary>
    public void Reset()
    {
        foreach (var spot in BetButtonsChilds) spot.CurrentBet = 0;
        Globals.TotalBet = 0;
        Globals.totalWin = 0;
    }

    /// <summary>The six card indices that the last deal dealt (player 1, banker 1, ...; -1 for none).</summary>
    public int[] DealtCards { get; private set; } = [];

    /// <summary>How many draws of the session's list the result strip shows.</summary>
    public int ShownResults { get; private set; }

    /// <summary>The deal of the stored cards of the screen's draw kind.</summary>
    public IEnumerator BaccartAnimation()
    {
        DealtCards = (int[])(Globals.CurrentDrawKind() == 'O' ? Globals.BaccaratSpinResultArray : Globals.BaccaratTimerResultArray).Clone();
        yield return null;
    }

    /// <summary>Appends the draws of the session's list that the strip does not show yet.</summary>
    public void ResultBar() => ShownResults = Globals.BaccaratResultList.Count;
}
