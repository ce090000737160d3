using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable.DoubleDigit;

/// <summary>
/// The double-digit screen (letter "G", scene "DOUBLE_DIGIT"): the hundred-number ticket of
/// <see cref="DDTable"/> bought for the next draw or advance draws through the number-screen round
/// (sold once, the balance tested in money over every ticked draw, a refused sale keeping the ticket),
/// the four mode toggles with F1 and F2, lucky pick, and the strip of the last ten results with their
/// letters.
/// </summary>
public class DDGameManager : NumberScreen
{
    public const string CloseFamilyText = "Please Close Family Toggle First ..! ";

    public static DDGameManager? instance;

    public DDTable? table;
    public LuckPickPanel? luckyPick;

    protected override void Wake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        // A lobby opening asks no level records, and those held may be another game's: the lines are
        // judged by this game's own.
        NumberLevels.Load(series: false);
        base.Start();
        Retotal();
    }

    protected override void Step()
    {
        base.Step();
        var input = World.Input;
        if (input.GetKeyDown(Key.F1)) table?.PressMode(0);
        else if (input.GetKeyDown(Key.F2)) table?.PressMode(1);
    }

    protected override long TicketPoints => StakeTables.Sum(DDTable.DDBetTable);

    /// <summary>Every staked number's line: the sale carries the cell's quantity itself.</summary>
    protected override IEnumerable<(string Number, long Units)> TicketLines
    {
        get
        {
            var table = DDTable.DDBetTable;
            for (int n = 0; n < table.Length; n++)
                if (table[n] != 0) yield return (n.ToString("D2", System.Globalization.CultureInfo.InvariantCulture), table[n]);
        }
    }

    /// <summary>The ticket total again (the table calls it after every change).</summary>
    public void Retotal() => ShowTicketTotal();

    protected override void ClearTicket()
    {
        if (Exists(table)) table.ResetTableAndIP();
        else Array.Clear(DDTable.DDBetTable);
    }

    /// <summary>Leaving the game: the ticket goes and the modes are switched off (they outlive the scene).</summary>
    public void LeaveGame()
    {
        Exit();
        DDTable.ModesOff();
    }

    public void OnClickedDDClear() => ResetData();

    /// <summary>Lucky pick writes cells the mode may have closed: refused while a mode is on.</summary>
    public void OpenLuckyPickPanel()
    {
        if (!Globals.boolInteractable) return;
        if (DDTable.AnyMode)
        {
            MessageBox.Show(CloseFamilyText);
            return;
        }
        luckyPick?.OpenPanel();
    }

    protected override void DialogsOff()
    {
        if (Exists(luckyPick)) luckyPick.closePanel();
    }

    protected override void ClosingPanels() => DialogsOff();

    /// <summary>A result in the strip: its tens digit's letter before its two digits (A07, C23, J90).</summary>
    protected override string StripDigits(Globals.zolt_getResults r) => StripLabel(WireText.Ascii(r.slno));

    /// <summary>The strip's text of a result's number; a text that is no number from 00 to 99 shows nothing.</summary>
    public static string StripLabel(string slno)
    {
        string t = slno.Trim('\0', ' ');
        return t.Length is 1 or 2 && int.TryParse(t, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n) && n < 100
            ? DDTable.Table_IPArray[n / 10] + t.PadLeft(2, '0')
            : "";
    }
}
