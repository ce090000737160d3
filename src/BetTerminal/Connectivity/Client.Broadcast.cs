using System.Collections;
using System.Globalization;
using BetTerminal.Games;
using Engine;

namespace BetTerminal.Connectivity;

// The result broadcast: the server's result of a draw of the open game, kept in the result lists,
// handed to the open screen and settled in the history rows. Results of other games are dropped.
public partial class Client
{
    public const int ResultHeadSize = 18;
    public const int ResultDetailSize = 18;

    /// <summary>The draw time of a history row whose ticket has no draw yet (spin and table draws).</summary>
    public const string UndrawnTime = "  :  :  ";

    /// <summary>
    /// One result broadcast, read from <see cref="ResultBuffer"/>. Everything the server sends is read and
    /// checked before anything changes, so a result that cannot be shown is refused whole with a
    /// <see cref="WireFormatException"/> and bet input is never left held by it.
    /// </summary>
    internal void HandleResultBroadcast()
    {
        var head = BodyRecord<broadcast_reshdr>();
        string drawTime = WireText.HhMmSs(head.dr_time);
        Globals.resultdrawtime = drawTime;
        Globals.resultDrDate = Globals.GetServerTime().ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);

        if (!Globals.HasCurrentGame) return;
        var games = Globals.GameList!;
        var game = games[Globals.CurrentGameNumber];
        lttype = WireText.Ascii(game.lt_type);
        if (lttype.Length == 0 || lttype[0] != (char)head.lt_type) return;
        var seam = GameSeams.Of(lttype);
        if (!IsOpenGameResult(head, games, game, seam, out int series)) return;

        var result = new BroadcastResult(head, ReadResultDetails(head, drawTime), drawTime, lttype[0], game.DrawKind, series);
        if (result.Timed && !TryTimeOfDay(result.DrawTime, out _))
            throw result.Malformed($"draw time \"{WireText.Ascii(head.dr_time)}\" is not a time of day");
        var steps = seam.ResultSteps;
        steps?.ReadResult(result);

        drtype = WireText.Ascii(game.dr_type);
        Globals.SelectedAdvanceDraw.Clear();
        ClearAdvanceDrawBadge();

        bool inputFree = Globals.boolInteractable;
        if (steps?.KeepsOwnResults == true)
        {
            try
            {
                steps.HandOver(result, this);
            }
            finally
            {
                ReleaseUnownedHold(steps, inputFree);
            }
            return;
        }

        try
        {
            steps?.HandOver(result, this);
        }
        catch (Exception e) when (e is not WireFormatException)
        {
            // A screen that fails to take the result still gets it in its list and history.
            DebugLog(e.StackTrace ?? e.Message);
            if (World.HasCurrent) World.Current.ReportError(this, nameof(HandleResultBroadcast), e);
        }
        ReleaseUnownedHold(steps, inputFree);

        ListResult(result, steps);
        steps?.ListMore(result);
        steps?.EndResult(result);
        SettleHistory(result, steps?.HistoryResult(result));
    }

    /// <summary>
    /// A result that held bet input for a screen that is not open (never opened, or left since its sale)
    /// gives it back at once: no display will end to release it, and the next screen would find its
    /// board locked.
    /// </summary>
    private static void ReleaseUnownedHold(IResultSteps? steps, bool inputFree)
    {
        if (inputFree && !Globals.boolInteractable && !(steps?.ResultScreenOpen ?? true)) Globals.RestartBroadcastReseiver(false);
    }

    /// <summary>Which draw a broadcast carries and what the open game's reading took out of it.</summary>
    internal sealed class BroadcastResult(broadcast_reshdr head, ser_drresult_dtls[] details, string drawTime, char letter, char kind, int series)
    {
        public broadcast_reshdr Head = head;
        public readonly ser_drresult_dtls[] Details = details;

        /// <summary>The draw time as "HH:MM:SS".</summary>
        public readonly string DrawTime = drawTime;

        /// <summary>The open game's type letter and draw kind.</summary>
        public readonly char Letter = letter;
        public readonly char Kind = kind;

        /// <summary>The series of the result (its position in the menu's series list); 0 for games without series.</summary>
        public readonly int Series = series;

        /// <summary>The result value of the game (a number, a pocket, a digit).</summary>
        public int Value;

        /// <summary>The jackpot index of the jackpot wheels (the multiplier less one).</summary>
        public int JackpotIndex;

        /// <summary>Keno's drawn numbers, or the card indices of the card tables (-1 for a card not dealt).</summary>
        public int[] Numbers = [];

        /// <summary>The card texts of the card tables.</summary>
        public string[] Texts = [];

        /// <summary>Set by a hand-over when the screen is only to list the result, not to animate it.</summary>
        public bool RefreshNow;

        public bool Timed => Kind == Globals.DRTYPE_TIMER[0];
        public bool OnDemand => Kind == Globals.DRTYPE_SPIN[0];
        public bool Table => Kind == Globals.DRTYPE_TABLE[0];

        /// <summary>Whether a timed result is for the draw the screen runs: the reference's time of day is the result's.</summary>
        public bool IsCurrentDraw(DateTime reference) =>
            TryTimeOfDay(DrawTime, out var t) && reference.TimeOfDay == t;

        public ser_drresult_dtls Last() =>
            Details.Length > 0 ? Details[^1] : throw Malformed("no result detail");

        public ser_drresult_dtls First() =>
            Details.Length > 0 ? Details[0] : throw Malformed("no result detail");

        /// <summary>The detail's value as a number from <paramref name="min"/> to <paramref name="max"/>.</summary>
        public int Number(in ser_drresult_dtls detail, int min, int max, string what)
        {
            string text = ValueText(detail);
            if (!WireText.TryParseInt(text, out int v) || v < min || v > max)
                throw Malformed($"\"{text.TrimEnd('\0')}\" where {what} from {min} to {max} belongs");
            return v;
        }

        /// <summary>Characters <paramref name="from"/> to <paramref name="from"/> + <paramref name="count"/> - 1 of the value, each from <paramref name="low"/> to <paramref name="high"/>, as one number.</summary>
        public int Digits(in ser_drresult_dtls detail, int from, int count, char low, char high, string what)
        {
            string text = ValueText(detail);
            int v = 0;
            for (int i = from; i < from + count; i++)
            {
                if (i >= text.Length || text[i] < low || text[i] > high)
                    throw Malformed($"\"{text.TrimEnd('\0')}\" where {what} belongs");
                v = v * 10 + (text[i] - '0');
            }
            return v;
        }

        /// <summary>
        /// The jackpot wheels: the details up to the first blank one count the multiplier, the first gives the
        /// number. The index must have a look of the sphere, and must fit the two characters of the list mark.
        /// </summary>
        public void JackpotValues(int? looks, Func<ser_drresult_dtls, int> value)
        {
            int counted = 0;
            while (counted < Details.Length && !StartsBlank(ValueText(Details[counted]))) counted++;
            if (counted == 0) throw Malformed("no result number");
            JackpotIndex = counted - 1;
            int limit = Math.Min(looks ?? MaxJackpotMark + 1, MaxJackpotMark + 1);
            if (JackpotIndex >= limit)
                throw Malformed($"jackpot index {JackpotIndex}; the jackpot sphere has looks 0 to {limit - 1}");
            Value = value(Details[0]);
        }

        /// <summary>The jackpot index goes into the listed detail's prize number, right-aligned in two characters.</summary>
        public void MarkJackpot(int index)
        {
            if (Details.Length == 0) return;
            string mark = string.Format(CultureInfo.InvariantCulture, "{0,2}", index);
            if (mark.Length > 2) mark = mark[..2];
            Details[0].prize_no[0] = (byte)mark[0];
            Details[0].prize_no[1] = (byte)mark[1];
        }

        public WireFormatException Malformed(string what) => new(RefusalText(Head, DrawTime, what));

        /// <summary>The result value of a detail: its <c>slno</c> text.</summary>
        public string Text(in ser_drresult_dtls detail) => ValueText(detail);

        /// <summary>The entry of today's result list that this result's <paramref name="detail"/> makes.</summary>
        public Globals.zolt_getResults ListEntry(ser_drresult_dtls? detail) => ResultEntry(Head, detail);
    }

    /// <summary>
    /// Whether the result's game code is the open game's; for a game sold in series also which series it is.
    /// A code of the series list names its catalogue entry; any other code must be that of the first entry.
    /// </summary>
    private static bool IsOpenGameResult(in broadcast_reshdr head, Globals.lottery[] games, in Globals.lottery game, GameSeam seam, out int series)
    {
        series = 0;
        ReadOnlySpan<byte> code = head.lt_code;
        ReadOnlySpan<byte> expected = ((ReadOnlySpan<byte>)game.lt_code)[..5];
        if (seam.ResultSteps is { ResultsBySeries: true } bySeries)
        {
            int at = bySeries.SeriesOfResult(WireText.Ascii(code));
            if (at < 0) at = 0;
            if (at >= games.Length) return false;
            series = at;
            expected = ((ReadOnlySpan<byte>)games[at].lt_code)[..5];
        }
        return code.SequenceEqual(expected);
    }

    private ser_drresult_dtls[] ReadResultDetails(in broadcast_reshdr head, string drawTime)
    {
        int n = head.ndetl;
        long size = ResultHeadSize + (long)n * ResultDetailSize;
        if (n < 0 || size > ResultData.chdr.data_size)
            throw new WireFormatException(RefusalText(head, drawTime,
                $"{n} result details in a body of {ResultData.chdr.data_size} bytes"));
        var details = new ser_drresult_dtls[n];
        for (int i = 0; i < n; i++)
            details[i] = WireRecord.Read<ser_drresult_dtls>(ResultBuffer.AsSpan(ResultHeadSize + i * ResultDetailSize, ResultDetailSize));
        return details;
    }

    /// <summary>The result value of a detail: its <c>slno</c> text.</summary>
    internal static string ValueText(in ser_drresult_dtls detail) => WireText.Ascii(detail.slno);

    private const int MaxJackpotMark = 99;

    private static bool StartsBlank(string text) => text.Length == 0 || text[0] is ' ' or '\0';

    private static string RefusalText(in broadcast_reshdr head, string drawTime, string what) =>
        $"The result of {WireText.Ascii(head.lt_code).TrimEnd('\0', ' ')} at {drawTime} is refused: it holds {what}";

    /// <summary>"HH:MM:SS" as a time of day.</summary>
    internal static bool TryTimeOfDay(string text, out TimeSpan time) =>
        TimeSpan.TryParseExact(text, @"hh\:mm\:ss", CultureInfo.InvariantCulture, out time) && time < TimeSpan.FromDays(1);

    /// <summary>Starts a screen's timed routine on the link's object, so that it does not end with the screen component.</summary>
    internal void StartHostedRoutine(IEnumerator routine)
    {
        if (!IsDestroyed) StartRoutine(routine);
    }

    /// <summary>
    /// Raised when a result has emptied the advance-draw selection; the advance-draw panel answers it
    /// while it lives by hiding its count badge on the game screen.
    /// </summary>
    public static Action? AdvanceDrawSelectionCleared;

    private static void ClearAdvanceDrawBadge() => AdvanceDrawSelectionCleared?.Invoke();

    /// <summary>The entry of the result lists for one detail (or with empty fields when there is none).</summary>
    internal static Globals.zolt_getResults ResultEntry(in broadcast_reshdr head, ser_drresult_dtls? detail)
    {
        var entry = new Globals.zolt_getResults { draw_time = head.dr_time };
        if (detail is { } d)
        {
            entry.prize_no = d.prize_no;
            entry.res_no = d.res_no;
            entry.slno = d.slno;
            entry.t_no = d.t_no;
        }
        return entry;
    }

    /// <summary>A new draw time goes into today's result list with the detail that the game lists.</summary>
    private static void ListResult(BroadcastResult r, IResultSteps? steps)
    {
        ReadOnlySpan<byte> time = r.Head.dr_time;
        foreach (var listed in Globals.DrawResultList)
            if (((ReadOnlySpan<byte>)listed.draw_time).SequenceEqual(time)) return;
        ser_drresult_dtls? detail = r.Details.Length == 0 ? null : steps?.ListsFirstDetail == true ? r.Details[0] : r.Details[^1];
        Globals.DrawResultList.Add(ResultEntry(r.Head, detail));
    }

    /// <summary>The terminal's tickets sold for the draw last settled: a screen asks what they won when no credit comes.</summary>
    internal IReadOnlyList<int> DrawnTickets { get; private set; } = [];

    /// <summary>How one row of a settled draw takes the ticket's winning and the draw, the game's own way.</summary>
    internal delegate void SettleRow(Globals.history_struct row, double win);

    /// <summary>
    /// Settles the history rows of the result's draw: its draw time and the running balances; the wheel
    /// games' rows also take the drawn result text, when there is one.
    /// </summary>
    internal void SettleHistory(BroadcastResult r, string? drawResult = null) =>
        SettleHistory(r, drawResult is null ? null : (row, _) => row.result = drawResult, asksWinnings: false);

    /// <summary>
    /// Settles the history rows of the result's draw for a game whose rows take each ticket's winning:
    /// the winnings are all asked before any row changes, so a failed query leaves the history as it was.
    /// </summary>
    internal void SettleHistory(BroadcastResult r, SettleRow settle) => SettleHistory(r, settle, asksWinnings: true);

    private void SettleHistory(BroadcastResult r, SettleRow? settle, bool asksWinnings)
    {
        var rows = Globals.listHistory;
        var selected = new List<int>();
        for (int i = 0; i < rows.Count; i++)
            if (IsRowOfDraw(rows[i], r)) selected.Add(i);
        DrawnTickets = selected
            .Select(i => rows[i])
            .Where(row => row.trantype == SALETRAN)
            .Select(row => int.TryParse(row.trans_id, NumberStyles.None, CultureInfo.InvariantCulture, out int ticket) ? ticket : 0)
            .Where(ticket => ticket > 0)
            .ToList();
        if (selected.Count == 0) return;

        var wins = new double[selected.Count];
        if (asksWinnings)
        {
            for (int k = 0; k < selected.Count; k++)
            {
                var row = rows[selected[k]];
                if (row.trantype == SALETRAN && int.TryParse(row.trans_id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int ticket))
                    wins[k] = RecordLink().GetGameWinning(ticket);
            }
        }

        for (int k = 0; k < selected.Count; k++)
        {
            int i = selected[k];
            var row = CopyOf(rows[i]);
            row.play_draw = r.DrawTime;
            if (i > 0) row.open_bal = rows[i - 1].close_bal;
            settle?.Invoke(row, wins[k]);
            calculateHistoryClosingBal(ref row);
            rows[i] = row;
        }
    }

    /// <summary>
    /// A row of the draw: for timed draws the rows of its draw time. A table draw settles the rows of its
    /// game still without a draw; a draw played on demand is the draw of one sale, the last one sold,
    /// and settles only that sale's rows, never an older ticket left without its result.
    /// </summary>
    private bool IsRowOfDraw(Globals.history_struct row, BroadcastResult r)
    {
        string played = row.play_draw ?? "";
        if (r.Table || r.OnDemand)
        {
            if (!played.Contains(UndrawnTime, StringComparison.Ordinal) || !IsRowOfGame(row, r.Head.lt_code)) return false;
            return !r.OnDemand || row.trantype != SALETRAN || LastSaleTickets.Contains(row.trans_id ?? "");
        }
        if (!r.Timed) return false;
        return int.TryParse(played.Replace(":", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out int rowTime)
            && WireText.TryParseInt(WireText.Ascii(r.Head.dr_time), out int drawTime)
            && rowTime == drawTime;
    }

    /// <summary>Whether a history row is of the game with this code; a row that names no game is anyone's.</summary>
    private static bool IsRowOfGame(Globals.history_struct row, ReadOnlySpan<byte> code)
    {
        string rowCode = (row.lt_code ?? "").TrimEnd('\0', ' ');
        return rowCode.Length == 0 || rowCode == WireText.Ascii(code).TrimEnd('\0', ' ');
    }

    /// <summary>The record-database link beside this one.</summary>
    private ZOLT RecordLink() =>
        (IsDestroyed ? null : GetComponent<ZOLT>()) ?? ZOLT.objZolt
        ?? throw new InvalidOperationException("The winnings of the draw cannot be asked: the record-database link is not open");
}
