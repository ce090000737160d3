using System.Buffers.Binary;
using BetTerminal.Data;
using BetTerminal.Games;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Connectivity;

// The sale request: the bets of the open game screen, for the current draw or each chosen advance draw.
public partial class Client
{
    public const string DrawTimeOverText = "Draw Time Over, Request Can't be send . . .";
    public const string NoBetText = "No bet is placed!!";
    public const string MaxCombinationsText = " Max 1000 Combinations Allowed  ";
    public const string FourDigitOverflowText = "Max 1000 Combinations Allowed ";
    public const string SaleTooLargeText = "Too many bets for one ticket, please place fewer bets ";
    public const string NoDrawTimeText = "No draw time is available for this game ";
    public const string NoGameText = "No game is open ";
    public const string AdvanceDrawPassedText = "This draw has closed, choose a later one: ";

    /// <summary>Most lines of Pick 3, the Joker game and the plain 4-digit game in one sale.</summary>
    public const int MaxCountedLines = 1000;

    /// <summary>
    /// A body can hold what the frame has room for after its 12-byte header; a sale is refused before it
    /// would pass that.
    /// </summary>
    public const int SaleBodyLimit = BUFFSIZE1 - CHEADER_SIZE;

    /// <summary>
    /// Builds the sale of the open game from its screen's tables and writes it to the game link. True when
    /// the request went out; false when it was refused (the reason in <c>Globals::Server_Error</c> or a
    /// message box) or the write failed. Never waits for the reply.
    /// </summary>
    public bool Submit_Data(SceneObject? screen)
    {
        int length = BuildSale(screen, out byte[] body);
        if (length < 0) return false;
        WriteData(body, (ushort)length, SALETRAN);
        bool sent = boolConnected && !_linkLost;
        if (sent)
        {
            LastTickets.SaleSent();
            SaleWentOut();
        }
        return sent;
    }

    /// <summary>
    /// The sale body in <paramref name="body"/>, and its length; -1 when the sale is refused, after the
    /// refusal has been reported.
    /// </summary>
    public int BuildSale(SceneObject? screen, out byte[] body)
    {
        body = new byte[BUFFSIZE1];
        if (!Globals.HasCurrentGame)
        {
            ShowRefusal(NoGameText);
            return -1;
        }
        var game = Globals.GameList![Globals.CurrentGameNumber];
        drtype = WireText.Ascii(game.dr_type);
        lttype = WireText.Ascii(game.lt_type);
        var seam = GameSeams.Of(lttype);

        var writer = new SaleWriter(body, SaleBodyLimit, World.HasCurrent ? World.Current.Random : FallbackRandom);
        var header = new sale_header
        {
            oletid = Globals.machine,
            req_time = 0,
            date = new Globals.b_date(Globals.timeLastDraw),
            isavail = 0,
            istimer = 0,
            ndetl = 1,
        };

        bool timed = drtype.Length > 0 && drtype[0] == Globals.DRTYPE_TIMER[0];
        Span<byte> currentDraw = stackalloc byte[6];
        currentDraw.Fill(SaleWriter.Space);
        List<string> advance = Globals.SelectedAdvanceDraw;
        if (timed)
        {
            if (advance.Count > 0)
            {
                advance.Sort(StringComparer.Ordinal);
                if (advance.Count > short.MaxValue)
                {
                    ShowRefusal(SaleTooLargeText);
                    return -1;
                }
                header.ndetl = (short)advance.Count;
                if (seam.Sale.RefusesPastDraw && PassedAdvanceDraw(advance) is { } passed)
                {
                    ShowRefusal(AdvanceDrawPassedText + passed.Trim() + " ");
                    return -1;
                }
            }
            else
            {
                if (seam.Sale.RefusesPastDraw && Globals.timeLastDraw <= Globals.GetServerTime())
                {
                    MessageBox.Show(DrawTimeOverText);
                    return -1;
                }
                if (!TryCurrentDrawTime(currentDraw))
                {
                    ShowRefusal(NoDrawTimeText);
                    return -1;
                }
            }
        }

        bool series = seam.Sale.SellsBySeries;
        try
        {
            writer.Record(header);
            if (series)
            {
                header.ndetl = seam.WriteSeriesGroups(writer, game, timed, advance, currentDraw);
                writer.RecordAt(0, header);
            }
            else
            {
                var lines = seam.SaleLines(screen);
                writer.CountLines = seam.Sale.CountsTowardLineLimit;
                Span<byte> drawTime = stackalloc byte[6];
                for (int g = 0; g < header.ndetl; g++)
                {
                    SaleWriter.GroupDrawTime(timed, advance, g, currentDraw, drawTime);
                    WriteGroup(writer, game.lt_code, drawTime, lines);
                }
            }
        }
        catch (SaleTooLargeException)
        {
            if (writer.CountedLines > MaxCountedLines)
            {
                Globals.Server_Error = MaxCombinationsText;
                MessageBox.Show(MaxCombinationsText);
            }
            else
            {
                ShowRefusal(series ? FourDigitOverflowText : SaleTooLargeText);
            }
            return -1;
        }
        catch (SaleAbandonedException e)
        {
            // A bet without a wire form: nothing of the sale goes out, and the user is told which.
            DebugLog(e.Message);
            ShowRefusal(e.Message);
            return -1;
        }

        if (writer.GroupLines == 0)
        {
            ShowRefusal(NoBetText);
            return -1;
        }
        if (writer.CountedLines > MaxCountedLines)
        {
            Globals.Server_Error = MaxCombinationsText;
            MessageBox.Show(MaxCombinationsText);
            return -1;
        }
        return writer.Position;
    }


    private static readonly IRandomSource FallbackRandom = new SystemRandomSource(Environment.TickCount);

    private static void ShowRefusal(string text)
    {
        Globals.Server_Error = text;
        MessageBox.Show(text);
    }

    /// <summary>
    /// The first chosen advance draw whose time has come by the server clock (the draw's time counts as
    /// passed, as the current draw's does); none when every one is still ahead. An entry that is not a
    /// time of day is left to the group's writing, which refuses it.
    /// </summary>
    private static string? PassedAdvanceDraw(List<string> advance)
    {
        DateTime now = Globals.GetServerTime();
        DateTime day = Globals.timeLastDraw.Date;
        foreach (string entry in advance)
        {
            if (!TimeSpan.TryParseExact(entry.Trim(), @"hh\:mm\:ss", System.Globalization.CultureInfo.InvariantCulture, out var time)) continue;
            if (day + time <= now) return entry;
        }
        return null;
    }

    /// <summary>Row <c>curDrawIndex</c> of the draw-time table; false when the table has no such row.</summary>
    private static bool TryCurrentDrawTime(Span<byte> destination)
    {
        var table = Globals.DrawTimeArray;
        int row = Globals.curDrawIndex;
        if (table is null || table.GetLength(1) < 6 || row < 0 || row >= table.GetLength(0)) return false;
        for (int c = 0; c < 6; c++) destination[c] = table[row, c];
        return true;
    }


    /// <summary>One draw group: its header, the lines, and the header again with their count.</summary>
    private static void WriteGroup(SaleWriter writer, ReadOnlySpan<byte> ltCode, ReadOnlySpan<byte> drawTime, Action<SaleWriter>? lines)
    {
        int at = writer.Position;
        var group = new sale_details1();
        ltCode[..5].CopyTo(group.lt_code);
        drawTime[..6].CopyTo(group.dr_time);
        writer.Record(group);
        writer.GroupLines = 0;
        lines?.Invoke(writer);
        group.ndetl = (short)writer.GroupLines;
        writer.RecordAt(at, group);
    }
}
