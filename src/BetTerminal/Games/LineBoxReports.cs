using System.Globalization;
using BetTerminal.Reports;
using Engine;

namespace BetTerminal.Games;

/// <summary>A game whose bets are boxed one per bet line, each marked by its own rule.</summary>
public abstract class LineBoxReports : GameReports
{
    /// <summary>A line's text and mark; a null text for a kind the game does not list (the box shows the quantity only).</summary>
    protected abstract (string? Text, bool Wins) Box(string slno, string result);

    public override IReadOnlyList<BetBox> BetBoxes(IReadOnlyList<Globals.lsbdetl2> lines, string result)
    {
        var boxes = new List<BetBox>(lines.Count);
        foreach (var line in lines)
        {
            (string? text, bool wins) = Box(line.slno ?? "", result);
            boxes.Add(new BetBox(BetText.Nul(text ?? ""), BetText.Nul(line.sqty ?? "").Trim(), text is not null && wins));
        }
        return boxes;
    }
}
