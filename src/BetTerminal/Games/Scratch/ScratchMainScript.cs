using System.Collections;
using System.Globalization;
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Games.Scratch;

/// <summary>The scratch-card screen (letter "X").</summary>
public class ScratchMainScript : Component
{
    public static ScratchMainScript? mainScript;

    public IInteractableTarget? buyButton, historyButton, infoButton, homeButton, autoButton;
    public List<IInteractableTarget> lotteryToggles = new();
    public ITextTarget? ticketNumberText, tranText;

    /// <summary>Rows of the prize table: rank, amount and the winning numbers of the rank.</summary>
    public List<(string Rank, double Amount, List<string> Numbers)> PrizeRows { get; } = new();

    protected override void Wake() => mainScript = this;

    protected override void OnDestroy()
    {
        if (mainScript == this) mainScript = null;
    }

    public void Play()
    {
        Controls.SetInteractable(homeButton, false);
        Controls.SetInteractable(historyButton, false);
        Controls.SetInteractable(infoButton, false);
        Controls.SetInteractable(autoButton, false);
        Client.clientObj?.SubmitFromScreen(SceneObject);
        foreach (var t in lotteryToggles) t.interactable = false;
    }

    public void ClearBets()
    {
        Globals.TotalBet = Globals.scratchMrp;
        Globals.TotalWin = 0;
        foreach (var t in lotteryToggles) t.interactable = true;
        Controls.SetInteractable(autoButton, true);
        Controls.SetInteractable(homeButton, true);
        Controls.SetInteractable(historyButton, true);
        Controls.SetInteractable(infoButton, true);
    }

    public void SetScratchNumber(string number)
    {
        Controls.SetInteractable(buyButton, false);
        Controls.SetText(ticketNumberText, number);
    }

    public void SetTranText(int tran) => Controls.SetText(tranText, "Tran Id: " + tran.ToString(CultureInfo.InvariantCulture));

    /// <summary>One prize row per prize rank, with the winning numbers of that rank from today's results.</summary>
    public void ResultBar()
    {
        PrizeRows.Clear();
        foreach (var line in Globals.prize)
        {
            string rank = WireText.AsciiZ(line.prize_no);
            var numbers = new List<string>();
            foreach (var result in Globals.DrawResultList)
                if (WireText.AsciiZ(result.prize_no) == rank) numbers.Add(WireText.AsciiZ(result.slno));
            PrizeRows.Add((rank, line.win_amt, numbers));
        }
    }

}
