using BetTerminal.Connectivity;
using BetTerminal.Data;
using Scenes4D = BetTerminal.Games.NumberTable.FourDigit.Scene;

namespace BetTerminal.Games.NumberTable.FourDigit;

/// <summary>
/// The 4-digit games: one screen sells the menu's series (one game code each) in one sale. The skill
/// variant has the same letter and is told apart only by its scene.
/// </summary>
internal sealed class FourDigitGame : GameSeam, IResultSteps, IPayoutSteps
{
    public override char Letter => 'F';

    public override SalePolicy Sale => SalePolicy.BySeries;

    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 0);

    public override IReadOnlyList<GameScene> Scenes { get; } =
        [new(Shell.Menu.SceneNames.FourDigit, "4 Digit", Scenes4D.FourDigitScene.Build),
         new(Shell.Menu.SceneNames.HeatSkill4D, "4 Digit Skill", Scenes4D.FourDigitScene.Build),
         new(Scenes4D.FourDigitScene.EntrySceneName, "4 Digit entry view", Scenes4D.FourDigitScene.BuildEntry)];

    /// <summary>A tab per series of the 4-digit game, and the skill game's.</summary>
    public override IReadOnlyList<GameTab> Tabs { get; } =
        [.. new[] { "0009", "1019", "2029", "3039", "4049", "5059", "6069", "7079", "8089", "9099" }.Select(c => new GameTab(c, Shell.Menu.SceneNames.FourDigit)),
         new("0000", Shell.Menu.SceneNames.HeatSkill4D)];

    public override bool LeaveIfOpen() => Leave(GameManager4D.objgameManager4D, s => s.Exit());

    public override GameReports Reports { get; } = new FourDigitReports();

    public const string Scene = "FOUR_DIGIT";
    public const string SkillScene = "HEATSKILL4D";

    public bool ResultsBySeries => true;

    /// <summary>A code of the series list names its catalogue entry.</summary>
    public int SeriesOfResult(string code) =>
        WireText.TryParseInt(code, out int numeric) ? Globals.FOURDIGITLIST.IndexOf(numeric) : -1;

    public void HandOver(Client.BroadcastResult r, Client link)
    {
        if (!r.Timed) return;
        r.RefreshNow = true;
        if (r.IsCurrentDraw(Globals.timeLastDraw) && Live(GameManager4D.objgameManager4D) is not null)
            Globals.RestartBroadcastReseiver(true);
    }

    public bool ListsFirstDetail => true;

    /// <summary>
    /// Every detail of a result goes to today's list, once (the first stands there already as the draw's
    /// entry, and a result sent again lists nothing twice), and to its series' list.
    /// </summary>
    public void ListMore(Client.BroadcastResult r)
    {
        if (r.Details.Length == 0) return;
        int slot = SeriesSlotOf(WireText.Ascii(r.Head.lt_code).Trim('\0', ' '));
        foreach (var detail in r.Details)
        {
            var entry = r.ListEntry(detail);
            if (!Globals.DrawResultList.Exists(e => SameEntry(e, entry))) Globals.DrawResultList.Add(entry);
            if (slot >= 0)
            {
                var slots = Globals.ZOLT_4Digit_GetResults;
                slots[slot] ??= NewSeriesSlot(r.Head);
                slots[slot]!.FourDigitDrawResultList.Add(entry);
            }
            if (r.Series == GameManager4D.ActiveGameSeriesIndx && Live(GameManager4D.objgameManager4D) is { } screen)
                screen.SeriesReult();
        }
    }

    private static bool SameEntry(in Globals.zolt_getResults a, in Globals.zolt_getResults b) =>
        ((ReadOnlySpan<byte>)a.draw_time).SequenceEqual(b.draw_time) && ((ReadOnlySpan<byte>)a.slno).SequenceEqual(b.slno)
        && ((ReadOnlySpan<byte>)a.prize_no).SequenceEqual(b.prize_no) && ((ReadOnlySpan<byte>)a.res_no).SequenceEqual(b.res_no)
        && ((ReadOnlySpan<byte>)a.t_no).SequenceEqual(b.t_no);

    /// <summary>The series (0-9) of a game code; -1 for a code of no series.</summary>
    internal static int SeriesSlotOf(string code) => code switch
    {
        "0009" or "0000" => 0,
        "1019" => 1,
        "2029" => 2,
        "3039" => 3,
        "4049" => 4,
        "5059" => 5,
        "6069" => 6,
        "7079" => 7,
        "8089" => 8,
        "9099" => 9,
        _ => -1,
    };

    private static Globals.zolt_4Digit_getResults NewSeriesSlot(in Client.broadcast_reshdr head)
    {
        var slot = new Globals.zolt_4Digit_getResults { date = new Globals.b_date(Globals.GetServerTime()) };
        ((ReadOnlySpan<byte>)head.lt_code).CopyTo(slot.lt_code);
        return slot;
    }

    public void EndResult(Client.BroadcastResult r)
    {
        if (r.RefreshNow && Live(GameManager4D.objgameManager4D) is { } screen) screen.SeriesReult();
    }

    /// <summary>Only the two 4-digit scenes show the outcome; another scene of the letter keeps quiet.</summary>
    public override bool ShowsSaleOutcome(bool rule, char drawKind) =>
        Globals.GetSceneName() is Scene or SkillScene && rule;

    /// <summary>The number-screen round clears a sold ticket itself and keeps a refused one.</summary>
    public override void ClearScreen() { }

    public override void RefreshLastSale() => Live(GameManager4D.objgameManager4D)?.GetLastTranWithSale();

    public override string TicketTitle(string scene) => "4DIGIT --";

    /// <summary>Three numbers to a line; the total counts each line at the rate in whole hundreds.</summary>
    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        t.Lines.Entry(t.Slno.PadLeft(3) + " *" + t.Qty, t.Index % 3 == 2, TicketText.BarSeparator, t.Last);
        t.Total += (long)t.Line.qty * (long)Math.Truncate(Globals.FOUR_DIGIT_MRPRATE / 100);
        t.Added = false;
    }

    public override int PricedTotal(long total) => TicketText.WholePart(total * (long)Math.Truncate(Globals.FOUR_DIGIT_MRPRATE / 100));
    public override float PointPrice => (float)Math.Truncate(Globals.FOUR_DIGIT_MRPRATE / 100);

    public bool HasSkill => true;

    public void StoreSkill(float fraction) => Globals.Skill_4D_per = fraction;

    public int SlotOfSeries(ReadOnlySpan<byte> code) => SeriesSlot(code);

    public int ShownSeries => GameManager4D.ActiveGameSeriesIndx;

    public bool IsSeriesResult(ReadOnlySpan<byte> slno) => IsResult(slno);

    /// <summary>Whether a listed result's value is a 4-digit number, the only thing its slots can show.</summary>
    public static bool IsResult(ReadOnlySpan<byte> slno)
    {
        if (slno.Length != 4) return false;
        foreach (byte b in slno)
            if (b is < (byte)'0' or > (byte)'9') return false;
        return true;
    }

    /// <summary>The series slot (0-9) of a game by the first four characters of its code; -1 for none.</summary>
    public static int SeriesSlot(ReadOnlySpan<byte> code)
    {
        if (code.Length < 4) return -1;
        string head = System.Text.Encoding.ASCII.GetString(code[..4]);
        if (head == "0000") return 0;
        for (int s = 0; s < 10; s++)
            if (head == $"{s}0{s}9") return s;
        return -1;
    }

    /// <summary>
    /// The 4-digit groups: for each draw, one group per series row that holds a bet, under that series'
    /// game. Returns the number of groups written.
    /// </summary>
    public override short WriteSeriesGroups(SaleWriter w, Globals.lottery game, bool timed, List<string> advance, ReadOnlySpan<byte> currentDraw)
    {
        string scene = Globals.GetSceneName();
        bool skill = scene == SkillScene;
        if (!skill && scene != Scene) return 0;
        var screen = GameManager4D.objgameManager4D;
        if (screen is null) return 0;
        w.CountLines = !skill;

        var cells = screen.TableArray;
        int rows = Math.Min(cells.GetLength(0), 10), cols = Math.Min(cells.GetLength(1), 1000);
        int divisor = (int)Math.Truncate(Globals.FOUR_DIGIT_MRPRATE / 100);
        int perTicket = divisor > 0 ? GameManager4D.Rate / divisor : 0;
        var catalogue = Globals.GameList!;
        int draws = timed && advance.Count > 0 ? advance.Count : 1;
        short groups = 0;
        Span<byte> drawTime = stackalloc byte[6];
        for (int d = 0; d < draws; d++)
        {
            SaleWriter.GroupDrawTime(timed, advance, d, currentDraw, drawTime);
            for (int s = 0; s < rows; s++)
            {
                int first = -1;
                for (int c = 0; c < cols; c++)
                {
                    if (cells[s, c] != 0) { first = c; break; }
                }
                if (first < 0) continue;

                int gameIndex = skill ? s : SeriesGame(s);
                if (gameIndex < 0 || gameIndex >= catalogue.Length || !GameSeams.Of(catalogue[gameIndex].TypeLetter).Sale.SellsBySeries)
                    throw new SaleAbandonedException($"Series row {s} has no game of its own");
                var code = catalogue[gameIndex].lt_code;
                // A line's stake is tickets x rate in the price factor's hundreds; a factor below 100, or a
                // rate below it, would send every line with no stake at all.
                if (perTicket <= 0) throw new SaleAbandonedException(NoTicketStakeText(divisor));

                int at = w.Position;
                var group = new Client.sale_details1();
                ((ReadOnlySpan<byte>)code)[..5].CopyTo(group.lt_code);
                drawTime.CopyTo(group.dr_time);
                w.Record(group);
                w.GroupLines = 0;
                groups++;
                for (int c = first; c < cols; c++)
                {
                    int tickets = cells[s, c];
                    if (tickets == 0) continue;
                    w.Line(SaleWriter.Digit(c / 100), SaleWriter.Digit(c / 10 % 10), SaleWriter.Digit(c % 10), SaleWriter.Space, perTicket * tickets);
                }
                group.ndetl = (short)w.GroupLines;
                w.RecordAt(at, group);
            }
        }
        return groups;
    }

    private static string NoTicketStakeText(int divisor)
    {
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        return divisor <= 0
            ? $"The 4-digit price factor {Globals.FOUR_DIGIT_MRPRATE.ToString(inv)} gives no stake per ticket"
            : $"The rate {GameManager4D.Rate.ToString(inv)} is below the price of one 4-digit ticket";
    }

    private static int SeriesGame(int row)
    {
        var map = GameSeriesToggle.GameseriesDB;
        return row < map.Length ? map[row] : -1;
    }
}
