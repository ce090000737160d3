using BetTerminal.Reports;

namespace BetTerminal.Games.NumberTable.UpDown;

/// <summary>Up/Down on the report screens: its bets by name, its results as two dice and their sum.</summary>
internal sealed class UpDownReports : GameReports
{
    public override bool HasSlip => true;

    public override SlipLine SlipLine(string slno, string q, string gameCode, string scene) =>
        new(Globals.ResultModification(slno.TrimEnd()) + " - " + q);

    public override ResultRow ResultRow(string scene, ResultCells r)
    {
        var dice = UpDownGameHolder.GetCardImage(r.Digits);
        return new(r.Time("hh:mm tt"), "", "", [null, dice[0], dice[1], dice[2]]);
    }

    public override (string Text1, string Text2, string Pictures) ResultHeads(string scene) => ("", "", "Dice and sum");
}
