using System.Globalization;
using System.Text;
using BetTerminal.Data;
using BetTerminal.Games;

namespace BetTerminal.Connectivity;

// Draw results and sold amounts.
public partial class ZOLT
{
    private const int ResultsOffset = 11;
    private const int ResultSize = 24;
    private const int SaleEntrySize = 11;

    /// <summary>
    /// The open game's results of one date into the result lists of the session state. The lists hold
    /// the results of the last date asked for: a reply read whole replaces them, so opening a game
    /// again never lists its results twice; a failed or malformed reply leaves them as they were.
    /// </summary>
    public void Get_Results(DateTime ResultDate, bool isDayWiseReport)
    {
        var game = CurrentGame();
        var seam = GameSeams.Of(WireText.Utf8(game.lt_type));

        var request = new ZoltRequest(11, isDayWiseReport ? GET_DAYRESULTS : GET_RESULTS);
        request.Bytes(seam.ResultSteps is { ResultsBySeries: true } bySeries ? SeriesGameCode(bySeries) : ((ReadOnlySpan<byte>)game.lt_code)[..5], "the game code");
        request.Record(new Globals.b_date(ResultDate));
        var reply = new ZoltReply(Exchange(request, "results"), "results");

        int count = ResultCount(ref reply);
        bool today = ResultDate.Date == Globals.GetServerTime().Date;

        // The game's own reader appends to the lists as it goes; what stood there before comes back
        // if the reply turns out malformed half-way.
        var before = ResultListsBefore();
        try
        {
            var own = seam.DayResultReader();
            for (int k = 0; k < count; k++)
            {
                var record = reply.Record<Globals.zolt_getResults>();
                CheckDrawTime(record, k);
                if (own is null) CheckValue(record, game, seam);
                if (own is not null)
                {
                    own(record, k);
                }
                else
                {
                    if (today) Globals.DrawResultList.Add(record);
                    Globals.DrawResultListDayWise.Add(record);
                    Globals.AllDrawTime.Add(Client.HdrTime(record.draw_time)[..5]);
                }
            }
        }
        catch
        {
            before();
            throw;
        }
    }

    /// <summary>A result whose draw time is no time of day cannot be listed at a draw: the reply is refused.</summary>
    private static void CheckDrawTime(in Globals.zolt_getResults record, int k)
    {
        ReadOnlySpan<byte> time = record.draw_time;
        foreach (byte b in time)
            if (b is < (byte)'0' or > (byte)'9')
                throw new WireFormatException($"Result {k} has the draw time \"{WireText.Ascii(time).TrimEnd('\0')}\", not six digits");
        if (!Client.TryTimeOfDay(Client.HdrTime(record.draw_time), out _))
            throw new WireFormatException($"Result {k} has the draw time \"{WireText.Ascii(time)}\", not a time of day");
    }

    /// <summary>
    /// A listed result holds a value that the game could show as drawn: it is read as the game reads the
    /// same draw when it is broadcast, and a value outside the game's range refuses the reply.
    /// </summary>
    private static void CheckValue(in Globals.zolt_getResults record, in Globals.lottery game, GameSeam seam)
    {
        var head = new Client.broadcast_reshdr { dr_time = record.draw_time, lt_type = game.lt_type[0], ndetl = 1 };
        ((ReadOnlySpan<byte>)game.lt_code)[..5].CopyTo(head.lt_code);
        var detail = new Client.ser_drresult_dtls { prize_no = record.prize_no, res_no = record.res_no, slno = record.slno, t_no = record.t_no };
        seam.ResultSteps?.ReadResult(new Client.BroadcastResult(head, [detail], Client.HdrTime(record.draw_time), (char)game.lt_type[0], game.DrawKind, 0));
    }

    /// <summary>Empties the result lists and returns what puts their earlier contents back.</summary>
    private static Action ResultListsBefore()
    {
        Action restore = Keep(Globals.DrawResultList);
        restore += Keep(Globals.DrawResultListDayWise);
        restore += Keep(Globals.AllDrawTime);
        restore += Keep(Globals.KenoResultList);
        restore += Keep(Globals.BaccaratResultList);
        restore += Keep(Globals.AB_ResultList);
        return restore;
    }

    private static Action Keep<T>(List<T> list)
    {
        var kept = list.ToArray();
        list.Clear();
        return () =>
        {
            list.Clear();
            list.AddRange(kept);
        };
    }

    /// <summary>Today's results of one scratch-card game code; empty unless the open game is the scratch card.</summary>
    public List<Globals.zolt_getResults> Get_Results(string lt_code)
    {
        string type = CurrentGameType();
        var request = new ZoltRequest(11, GET_RESULTS);
        request.Ascii(lt_code.Length > 5 ? lt_code[..5] : lt_code, "the game code");
        request.Zeros(5 - Math.Min(5, lt_code.Length));
        request.Record(new Globals.b_date(Globals.GetServerTime()));
        var reply = new ZoltReply(Exchange(request, "results"), "results");

        var results = new List<Globals.zolt_getResults>();
        if (GameSeams.Of(type).PayoutSteps?.HasCardCodes != true) return results;
        int count = ResultCount(ref reply);
        for (int k = 0; k < count; k++) results.Add(reply.Record<Globals.zolt_getResults>());
        return results;
    }

    /// <summary>
    /// The results of every 4-digit series of one date into the 4-digit slots. Every series is read
    /// before anything is kept: a failed or refused reply leaves the slots, the lists and the draw
    /// times as they were, so a sheet keeps the day it showed.
    /// </summary>
    public void Get_4digitResults(DateTime ResultDate, bool isDayWiseReport, bool Get10Result)
    {
        ushort code = isDayWiseReport ? GET_DAYRESULTS : GET_RESULTS;
        var date = new Globals.b_date(ResultDate);
        bool today = ResultDate.Date == Globals.GetServerTime().Date;
        bool todays = Get10Result && today;
        var games = Globals.GameList ?? [];

        var read = new List<(int Slot, Globals.zolt_4Digit_getResults Entry)>();
        var times = new List<string>();
        // The position of a series in the list is the index of its game in the catalogue.
        for (int i = 0; i < Globals.FOURDIGITLIST.Count; i++)
        {
            if (i >= games.Length)
                throw new ZoltQueryException($"The 4-digit series {i} has no game in the catalogue of {games.Length}");
            var series = games[i];
            var seriesGame = GameSeams.Of(WireText.Utf8(series.lt_type)).ResultSteps;
            ReadOnlySpan<byte> seriesCode = ((ReadOnlySpan<byte>)series.lt_code)[..5];

            var request = new ZoltRequest(11, code);
            request.Bytes(seriesCode, "the game code");
            request.Record(date);
            var reply = new ZoltReply(Exchange(request, "4-digit results"), "4-digit results");

            int count = ResultCount(ref reply);
            var list = new List<Globals.zolt_getResults>(count);
            for (int k = 0; k < count; k++)
            {
                var record = reply.Record<Globals.zolt_getResults>();
                CheckDrawTime(record, k);
                if (seriesGame?.IsSeriesResult(record.slno) == false)
                    throw new WireFormatException(
                        $"4-digit result {k} of series {i} holds \"{WireText.Ascii(record.slno).TrimEnd('\0')}\", not four digits");
                list.Add(record);
                times.Add(Client.HdrTime(record.draw_time)[..5]);
            }

            int slot = SeriesSlot(series);
            if (slot < 0) continue;
            var entry = new Globals.zolt_4Digit_getResults { date = date, FourDigitDrawResultList = list };
            seriesCode.CopyTo(entry.lt_code);
            read.Add((slot, entry));
        }

        var slots = todays ? Globals.ZOLT_4Digit_GetResults : Globals.FourDigitDrawResultListDayWise;
        // Another day's slots hold that day alone: a series it does not list is not shown from the day before.
        if (!todays) Array.Clear(slots);
        foreach (var (slot, entry) in read) slots[slot] = entry;
        Globals.DrawResultList.Clear();
        Globals.AllDrawTime.AddRange(times);
    }

    /// <summary>The result sheet's series slot of a catalogue entry, as its game reads its code; -1 for none.</summary>
    public static int SeriesSlot(in Globals.lottery game) =>
        GameSeams.Of(WireText.Utf8(game.lt_type)).ResultSteps?.SlotOfSeries(((ReadOnlySpan<byte>)game.lt_code)[..5]) ?? -1;

    /// <summary>The amounts already sold on each bet slot of the current draw, for the game that keeps them.</summary>
    public void Get_Sale()
    {
        var request = new ZoltRequest(12, GET_SALE);
        request.Bytes(CurrentGameCode()[..5], "the game code");
        request.Record(new Globals.b_date(Globals.GetServerTime()));
        var reply = new ZoltReply(Exchange(request, "sold amounts"), "sold amounts");

        int count = reply.Int16();
        lttype = CurrentGameType();
        if (GameSeams.Of(lttype).SoldAmounts is not { } bets) return;
        if (count < 0) throw new WireFormatException($"The sold amounts reply counts {count} entries");
        reply.Need((long)count * SaleEntrySize, $"{count} sold amounts");
        for (int k = 0; k < count; k++)
        {
            int slot = SaleNumber(reply.Bytes(4, "a bet slot"), "bet slot", k);
            int amount = SaleNumber(reply.Bytes(7, "an amount"), "amount", k);
            if (slot < 0 || slot >= bets.Length)
                throw new WireFormatException($"Sold amount {k} names bet slot {slot}; the table has slots 0 to {bets.Length - 1}");
            bets[slot] = amount;
        }
    }

    private static int SaleNumber(ReadOnlySpan<byte> field, string what, int entry)
    {
        string text = WireText.Utf8(field).Replace(" ", "");
        if (!WireText.TryParseInt(text, out int v))
            throw new WireFormatException($"Sold amount {entry} has the {what} \"{text.TrimEnd('\0')}\", not a number");
        return v;
    }

    /// <summary>The count at the head of a results reply, and the check that its records are there.</summary>
    private static int ResultCount(ref ZoltReply reply)
    {
        int count = reply.Int16();
        if (count < 0) throw new WireFormatException($"The {reply.Query} reply counts {count} results");
        // The head is there whatever the count: a reply cut inside it is no answer, not an empty day.
        reply.Need(ResultsOffset - reply.Offset + (long)count * ResultSize, $"the head and {count} results");
        reply.Offset = ResultsOffset;
        return count;
    }

    /// <summary>The code of the series that the screen of a game sold by series shows.</summary>
    private static byte[] SeriesGameCode(IResultSteps game)
    {
        int i = game.ShownSeries;
        var games = Globals.GameList;
        if (games is null || i < 0 || i >= games.Length)
            throw new ZoltQueryException($"The 4-digit screen shows series {i}, which is not in the catalogue");
        return ((ReadOnlySpan<byte>)games[i].lt_code)[..5].ToArray();
    }
}
