using Engine;

namespace BetTerminal.Games.Board;

/// <summary>
/// The countdown to a timed draw, one mechanism for every screen that sells into one: the time left shown
/// and coloured (the member's colour, yellow in the last fifteen seconds, red in the last five), a warning
/// cue, and five seconds before the draw the member's closing, which sells what lies on the board.
/// <para>
/// Each step belongs to a draw, not to a second: the warning, the closing and the draw's arrival run once
/// for each draw time, whatever frames the clock jumps over. A slow frame that skips from 6 s to 0 s still
/// closes and sells, and the next draw still has its warning.
/// </para>
/// </summary>
public sealed class DrawCountdown
{
    public const int WarningSeconds = 15;
    public const int ClosingSeconds = 5;

    private readonly ICountdownMember _member;
    private DateTime _warned = DateTime.MinValue, _closed = DateTime.MinValue, _reached = DateTime.MinValue;
    private int _shownSecond = int.MinValue;
    private DateTime _shownDraw = DateTime.MinValue;

    public DrawCountdown(ICountdownMember member) => _member = member ?? throw new ArgumentNullException(nameof(member));

    /// <summary>The text the time left is written to; none for a screen that shows it elsewhere.</summary>
    public Text? Text { get; set; }

    /// <summary>The whole seconds left at the last step, rounded up (a draw 4.2 s away shows 5).</summary>
    public int SecondsLeft { get; private set; } = int.MaxValue;

    /// <summary>Whether the closing of the draw now counted down has run.</summary>
    public bool ClosedForDraw => _closed == _shownDraw && _shownDraw != DateTime.MinValue;

    /// <summary>Whether the last closing sold the board (the shared "sold at the timer" flag is set from it too).</summary>
    public bool SoldAtClose { get; private set; }

    /// <summary>The colour at <paramref name="seconds"/> whole seconds left.</summary>
    public Color ColorAt(int seconds) =>
        seconds <= ClosingSeconds ? Theme.Board.CountdownRed : seconds <= WarningSeconds ? Theme.Board.CountdownYellow : _member.NormalColor;

    /// <summary>A step at the shared clock: the next draw's time and the server's now.</summary>
    public bool Step()
    {
        var now = Globals.GetServerTime();
        Globals.timeRemaining = Globals.timeLastDraw - now;
        return Step(Globals.timeLastDraw, now);
    }

    /// <summary>
    /// One step of the countdown to <paramref name="draw"/> at <paramref name="now"/>; true when the draw
    /// time is reached (from then on until a later draw time is given).
    /// </summary>
    public bool Step(DateTime draw, DateTime now)
    {
        int t = (int)Math.Ceiling((draw - now).TotalSeconds);
        SecondsLeft = t;
        bool newSecond = t != _shownSecond || draw != _shownDraw;
        _shownSecond = t;
        _shownDraw = draw;
        if (newSecond) Show(t);

        if (t > ClosingSeconds && t <= WarningSeconds && _warned != draw && _closed != draw)
            _warned = draw;
        if (newSecond && _warned == draw && _closed != draw && t > ClosingSeconds && t <= WarningSeconds)
            _member.WarningSecond(t);

        if (t <= ClosingSeconds && _closed != draw)
        {
            _closed = draw;
            _member.CloseBetting();
            SoldAtClose = _member.SellsAtClose && Globals.TotalBet > 0 && _member.SellAtClose();
            Globals.timerBetPlaced = SoldAtClose;
        }
        if (newSecond && t is >= 1 and <= ClosingSeconds) _member.ClosingSecond(t);

        if (t > 0) return false;
        if (_reached != draw)
        {
            _reached = draw;
            _member.DrawReached();
        }
        return true;
    }

    /// <summary>Forgets the draw last counted: the next step writes the text and colour again.</summary>
    public void Redraw() => _shownSecond = int.MinValue;

    private void Show(int t)
    {
        if (Text == null) return;
        Text.Content = Format(t);
        Text.Color = ColorAt(t);
    }

    private static readonly string[] s_minutes = MakeTwoDigits();

    private static string[] MakeTwoDigits()
    {
        var a = new string[100];
        for (int i = 0; i < 100; i++) a[i] = i.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        return a;
    }

    /// <summary>The time left as "mm:ss", or "h:mm:ss" from an hour; a passed draw shows "00:00".</summary>
    public static string Format(int seconds)
    {
        if (seconds < 0) seconds = 0;
        int h = seconds / 3600, m = seconds / 60 % 60, s = seconds % 60;
        return h == 0 ? string.Concat(s_minutes[m], ":", s_minutes[s]) : string.Concat(h.ToString(System.Globalization.CultureInfo.InvariantCulture), ":", s_minutes[m], ":", s_minutes[s]);
    }
}
