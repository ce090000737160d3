using BetTerminal.Reports;
using Engine;

namespace BetTerminal.Games.NumberTable.Joker;

/// <summary>The 12-card Joker game on the report screens, with its cards, in its plain and its picture scene.</summary>
internal sealed class JokerReports : LineBoxReports
{
    private const string PictureScene = "12SORAT";

    public override string StatementResult(string resno) => resno.Length > 0 && resno[0] != ' ' && resno[0] != '\0' ? resno[..1] : "";

    public override char? StatementSuit(string resno) => StatementResult(resno).Length > 0 && resno.Length > 1 ? resno[1] : null;

    /// <summary>A suit picture by the session's suit index of a letter.</summary>
    public override Sprite? SuitPicture(char suit) => JOKER.CardImages[Globals.GetCardImage(suit)];

    protected override (string? Text, bool Wins) Box(string slno, string result) =>
        (slno, slno.Length >= 2 && result.Length >= 2 && slno[..2] == result[..2]);

    public override bool HasSlip => true;

    public override SlipLine SlipLine(string slno, string q, string gameCode, string scene)
    {
        char c1 = slno.Length > 0 ? slno[0] : '\0', c2 = slno.Length > 1 ? slno[1] : '\0';
        return scene == PictureScene
            ? new("        - " + q, JOKER.GetCardImage(c1.ToString(), TicketSlip.LocalGetCardImage(c2)))
            : new(c1 + "     - " + q, JOKER.CardImages[Globals.GetCardImage(c2)]);
    }

    public override string SlipName(string gameName, string scene) => scene == PictureScene ? "12 CARD SORAT" : "12 CARD JOKER";

    public override ResultRow ResultRow(string scene, ResultCells r)
    {
        string s = r.Slno;
        if (scene == PictureScene)
        {
            // The card's picture by its suit: a place in the server's list would pick another suit's picture.
            Sprite? card = s.Length >= 2 && Array.IndexOf(JOKER.CardNames, s[..2]) >= 0 ? JOKER.GetCardImage(s[..1], TicketSlip.LocalGetCardImage(s[1])) : null;
            return new(r.Time(), "", "", [null, null, null, card]);
        }
        return new(r.Time(), s.Length > 0 && s[0] != ' ' ? s[..1] : "", "",
            [null, null, null, s.Length > 1 && s[1] != ' ' ? SuitPicture(s[1]) : null]);
    }

    public override (string Text1, string Text2, string Pictures) ResultHeads(string scene) =>
        scene == PictureScene ? ("", "", "Card") : ("Card", "", "Suit");
}
