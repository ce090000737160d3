using System.Collections;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>The roulette screen (letter "R").</summary>
public class RouletteMainScript : Component
{
    public static RouletteMainScript? m_roulMainScript;

    /// <summary>Objects activated when a result is shown.</summary>
    public List<SceneObject> m_imageMasks = new();

    /// <summary>Labels of draw time, draw date and terminal number.</summary>
    public ITextTarget? m_Drtime, m_Drdate, m_DrOltid;

    /// <summary>Animator with the integer parameter "RouletteZoom".</summary>
    public IAnimatorTarget? m_RouletteGameobjZoom;

    /// <summary>The table spots; a sale reads the first <c>Globals::NumberOfButtons</c>.</summary>
    public List<ButtonMouseEvent> BetButtonsChilds = new();

    public SceneObject? objPlay;
    public IInteractableTarget? m_doubleUp, m_lastbeButtont;
    public IToggleTarget? deleteBetToggle;

    /// <summary>The racetrack image's object.</summary>
    public SceneObject? m_TierImage;

    public bool tableLocked;
    public bool racetrackZoomed;

    private int[]? _lastBet;

    protected override void Wake() => m_roulMainScript = this;

    protected override void OnDestroy()
    {
        if (m_roulMainScript == this) m_roulMainScript = null;
    }

    private int TableTotal
    {
        get
        {
            int sum = 0;
            foreach (var spot in BetButtonsChilds) sum += spot.CurrentBet;
            return sum;
        }
    }

    public void Play()
    {
        if (TableTotal == 0)
        {
            MessageBox.Show(" Please Place Bet ");
            return;
        }
        if (!Globals.boolCanPlaceBets) return;
        _lastBet = BetButtonsChilds.Select(b => b.CurrentBet).ToArray();
        tableLocked = true;
        try
        {
            Client.clientObj?.SubmitFromScreen(SceneObject);
        }
        catch (Exception e)
        {
            Client.DebugLog(e.Message);
            MessageBox.Show("Bet Not Placed... ");
            ClearStakes();
        }
    }

    public void Reset()
    {
        if (!Globals.boolInteractable) return;
        ClearStakes();
        Globals.stackUndo.Clear();
        Globals.stackUndoVal.Clear();
        Controls.SetOn(deleteBetToggle, false);
        Globals.TotalBet = 0;
        Globals.TotalWin = 0;
        tableLocked = false;
    }

    private void ClearStakes()
    {
        foreach (var spot in BetButtonsChilds) spot.CurrentBet = 0;
    }

    public void LastBet()
    {
        if (!isLastBetAvailable())
        {
            MessageBox.Show("No Last Bet Available!!");
            return;
        }
        for (int i = 0; i < BetButtonsChilds.Count && i < _lastBet!.Length; i++) BetButtonsChilds[i].CurrentBet = _lastBet[i];
        Globals.TotalBet = TableTotal;
    }

    public bool isLastBetAvailable() => _lastBet is not null && _lastBet.Sum() != 0;

    public void zoomOutTier()
    {
        racetrackZoomed = false;
        Controls.SetActive(m_TierImage, true);
    }

}

/// <summary>The roulette bet slots' sold amounts.</summary>
public static class RouletteManager
{
    public const int BetSlots = 167;

    /// <summary>The amount already sold on each bet slot for the current draw.</summary>
    public static int[] RouletteBets = new int[BetSlots];
}
