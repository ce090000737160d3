using System.Globalization;
using BetTerminal.Reports;
using Engine;

namespace BetTerminal.Games;

/// <summary>
/// What a game supplies to the report screens, by its type letter: the result cell of its statement rows,
/// its bets as boxes marked against the result, its bet lines on the previous-ticket slip, and its rows on
/// the result sheet. One object per game in its own folder, registered below; a game without one shows its
/// result without the leading character, no boxes, no slip and the plain result row.
/// </summary>
public abstract class GameReports
{
    /// <summary>The statement's result cell: the result without its first character and blanks.</summary>
    public virtual string StatementResult(string resno) => BetText.NoBlanks(BetText.After(resno, 1));

    /// <summary>The suit whose picture the statement's result cell shows; none.</summary>
    public virtual char? StatementSuit(string resno) => null;

    /// <summary>The picture of a suit letter that <see cref="StatementSuit"/> gave; none for a game without suits.</summary>
    public virtual Sprite? SuitPicture(char suit) => null;

    /// <summary>Whether the statement's result cell opens the draw's results (the 4-digit game's ten).</summary>
    public virtual bool OpensDrawResults => false;

    /// <summary>A ticket's bets as boxes, the winning ones marked; none for a game without boxes.</summary>
    public virtual IReadOnlyList<BetBox> BetBoxes(IReadOnlyList<Globals.lsbdetl2> lines, string result) => [];

    /// <summary>Whether the game has a previous-ticket slip.</summary>
    public virtual bool HasSlip => false;

    /// <summary>A bet line on the slip; a code the game has no rule for gives an empty line.</summary>
    public virtual SlipLine SlipLine(string slno, string q, string gameCode, string scene) => new("");

    /// <summary>The game name the slip is titled with.</summary>
    public virtual string SlipName(string gameName, string scene) => gameName;

    /// <summary>The game code the slip writes, from the first three characters of the catalogue code.</summary>
    public virtual string SlipGameCode(string code) => code;

    /// <summary>A result-sheet row: the three digits and the last digit of their sum (Matka and the other number scenes).</summary>
    public virtual ResultRow ResultRow(string scene, ResultCells r)
    {
        string digits = r.Digits;
        bool allDigits = digits.Length > 0 && digits.All(char.IsAsciiDigit);
        string sum = allDigits ? (digits.Sum(c => c - '0') % 10).ToString(CultureInfo.InvariantCulture) : "";
        return new ResultRow(r.Time(), digits, sum, []);
    }

    /// <summary>The result sheet's column heads over the two texts and the pictures.</summary>
    public virtual (string Text1, string Text2, string Pictures) ResultHeads(string scene) => ("Result", "Sum", "");

    /// <summary>What a game without report parts of its own shows.</summary>
    public static readonly GameReports Plain = new PlainReports();

    public static GameReports Of(char letter) => GameSeams.Of(letter).Reports;

    /// <summary>The open game's.</summary>
    public static GameReports Current => GameSeams.Current.Reports;

    private sealed class PlainReports : GameReports;
}
