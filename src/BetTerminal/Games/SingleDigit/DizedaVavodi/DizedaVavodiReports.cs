using BetTerminal.Reports;
using static BetTerminal.Reports.BetText;

namespace BetTerminal.Games.SingleDigit.DizedaVavodi;

/// <summary>Dizeda Vavodi on the report screens: its digit as the result, the jackpot scene's row dark.</summary>
internal sealed class DizedaVavodiReports : GameReports
{
    // A one-digit result carries no leading character.
    public override string StatementResult(string resno) => NoBlanks(First(resno, 8));

    public override ResultRow ResultRow(string scene, ResultCells r) =>
        new(r.Time(), r.Slno.Trim(), r.MultiplierText, [], Dark: scene == "FUNTIMER");

    public override (string Text1, string Text2, string Pictures) ResultHeads(string scene) => ("Result", "Multiplier", "");
}
