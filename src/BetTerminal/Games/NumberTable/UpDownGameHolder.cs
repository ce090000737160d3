/*
 * Keeps the Up/Down ticket as decimal text per bet button and totals it on demand.
 * UpDownBetButton.AddOnBet writes a stake into the static UpDown_LIST and raises
 * Globals.CALCULATION, which reaches Calaculation only while this screen is enabled.
 */
using System.Globalization;
using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>The Up/Down screen (letter "W").</summary>
public partial class UpDownGameHolder : GAME_PARENT
{
    /// <summary>Stake per bet button, as decimal text.</summary>
    public static Dictionary<UpDownBetButton, string> UpDown_LIST = new();

    protected override char GameLetter => 'W';

    public int AnimatedResult { get; private set; } = -1;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The delegates are static, so OnDisable must remove both handlers, or a re-enabled screen
        // would run them twice.
        Globals.SHOW_RESULT += Show3DigitReult;
        Globals.CALCULATION += Calaculation;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Globals.SHOW_RESULT -= Show3DigitReult;
        Globals.CALCULATION -= Calaculation;
    }

    protected override void ClearTicket()
    {
        // Emptied first, so TicketPoints is already 0 while the base clears.
        UpDown_LIST.Clear();
        base.ClearTicket();
    }

    protected override long TicketPoints
    {
        get
        {
            long sum = 0;
            // Text that is no whole number adds nothing: "10", "x" and "5" give 15.
            foreach (var stake in UpDown_LIST.Values)
                if (int.TryParse(stake, NumberStyles.Integer, CultureInfo.InvariantCulture, out int s)) sum += s;
            return sum;
        }
    }

    public void Calaculation() => ShowTicketTotal();

    public void Show3DigitReult(bool lastres)
    {
        Show3DigitReult();
    }

    public override void PlayAnimtion(int result) => AnimatedResult = result;
}
