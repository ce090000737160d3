using System.Globalization;
using BetTerminal.Reports;

namespace BetTerminal.Games.Roulette;

/// <summary>Roulette on the report screens: one box per bet, its numbers joined, unmarked.</summary>
internal sealed class RouletteReports : GameReports
{
    /// <summary>
    /// One box per bet (the adjacent lines with one bet number): its numbers joined by "-", 37 written as 00 and
    /// 00 as 0; a bet of more than six numbers lists them in ascending order. The quantity is the bet's last line's.
    /// </summary>
    public override IReadOnlyList<BetBox> BetBoxes(IReadOnlyList<Globals.lsbdetl2> lines, string result)
    {
        var boxes = new List<BetBox>();
        for (int a = 0; a < lines.Count;)
        {
            int b = a;
            while (b + 1 < lines.Count && lines[b + 1].sno == lines[a].sno) b++;
            var numbers = new List<string>();
            for (int i = a; i <= b; i++) numbers.Add(BetText.First(BetText.Nul(lines[i].slno ?? ""), 2));
            if (numbers.Count > 6)
                numbers = numbers.OrderBy(n => int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out int v) ? v : int.MaxValue)
                    .ThenBy(n => n, StringComparer.Ordinal).ToList();
            string text = string.Join("-", numbers.Select(n => n switch { "37" => "00", "00" => "0", _ => n }));
            boxes.Add(new BetBox(text, BetText.Nul(lines[b].sqty ?? "").Trim(), false));
            a = b + 1;
        }
        return boxes;
    }
}
