/*
 * Draws and pages the ticket history of the wheel screens, and adds the ticket detail, sound
 * player, info tabs and table zoom that go with it. Opening the history hides the game and calls
 * the live pager, which works out a slice of the rows, clears the old ones and hands the slice to
 * the bound row loader. The loader writes each ticket's id into its bet and win cells, so a later
 * click can look the ticket up again in the shared history list. The pager, sound player and zoom
 * are reached through static fields that are set when the component starts or wakes and cleared
 * when it is destroyed.
 */
using System.Globalization;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.SingleDigit;

// The Raredu Dureviz side parts: its history with its own pager and row loader, the ticket detail, the
// sound player, the info window's tabs and the zoom of the number table.
public partial class DoubleMainSCript
{
    /// <summary>
    /// Every row the loader creates gets this name, and the pager deletes children by it, so a row
    /// named otherwise would survive a page change.
    /// </summary>
    public const string HistoryRowName = "HistroyElement(Clone)";

    /// <summary>Opens the history over the game, while the board takes input.</summary>
    public void hisotry()
    {
        if (!UIInteractable) return;
        Controls.SetActive(JackPotWheel, false);
        if (screenCanvas != null) screenCanvas.Enabled = false;
        if (historyCanvas != null) historyCanvas.Enabled = true;
        DoubleHistoryClick.m_DoubleHistoryClick?.OpenHistory();
    }

    /// <summary>
    /// Brings back only the game canvas and the wheel. The history canvas is switched off by the
    /// pager's CloseButtonClick just before it calls this.
    /// </summary>
    public void HistoryClose()
    {
        if (screenCanvas != null) screenCanvas.Enabled = true;
        Controls.SetActive(JackPotWheel, true);
    }

    /// <summary>The row loader: rows <paramref name="start"/> to <paramref name="end"/> - 1 of the history, each put first.</summary>
    public void LoadHistory(SceneObject? panel, int start, int end)
    {
        // start and end index this full list, not a page, so the neighbour checks below can look
        // across a page border.
        var list = Reports.GameHistory.Rows();
        if (SceneObject.Exists(HistoryRowTemplate) && SceneObject.Exists(Parent))
        {
            for (int i = start; i < end && i < list.Count; i++)
            {
                if (i < 0) continue;
                var r = list[i];
                var row = SceneObject.Instantiate(HistoryRowTemplate, Parent, 0);
                row.Name = HistoryRowName;
                row.SetActive(true);
                SetChild(row, 0, r.play_draw ?? "");
                SetChild(row, 1, r.trans_id ?? "");
                SetChild(row, 2, r.date ?? "");
                // The opening balance shows only on the first row of a run with the same draw. For
                // draws 10:15, 10:15, 10:30 the first and third rows carry it.
                SetChild(row, 3, i == 0 || DrawOf(r) != DrawOf(list[i - 1]) ? r.open_bal ?? "" : "");
                SetChild(row, 4, r.total_bet ?? "");
                SetChild(row, 5, r.total_win ?? "");
                SetChild(row, 6, r.bal_cr_dr ?? "");
                // Only a change above zero turns red; zero, a negative or text that is not a whole
                // number keeps the template's colour.
                if (row.ChildCount > 6 && row.GetChild(6).GetComponent<Text>() is { } change
                    && int.TryParse(r.bal_cr_dr, NumberStyles.Integer, CultureInfo.InvariantCulture, out int c) && c > 0)
                    change.Color = new Color(1, 0, 0, 1);
                // The closing balance mirrors this on the last row of a run. A run split by a page
                // border therefore shows its opening balance on one page and its closing balance
                // on the other.
                SetChild(row, 7, i == list.Count - 1 || DrawOf(r) != DrawOf(list[i + 1]) ? r.close_bal ?? "" : "");
                // Cancellation wins over a result, and a missing result or "-1" leaves the cell
                // blank.
                SetChild(row, 8, Reports.GameHistory.IsCancelled(r) ? Reports.GameHistory.CancelledText : r.result is null or "-1" ? "" : r.result);
                int id = int.TryParse(r.trans_id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int t) ? t : 0;
                // Cells 4 and 5 are the total bet and total win; the id given here is what their
                // click handler searches for. An id that is not a number becomes 0.
                foreach (int cell in new[] { 4, 5 })
                    if (row.ChildCount > cell && row.GetChild(cell).GetComponent<DoubleHistoryDetailScript>() is { } d) d.TransactionID = id;
            }
        }
        // The totals of the rows listed, cancelled tickets left out.
        var (bet, win) = Reports.GameHistory.Totals(list);
        // Both sums cover the whole list rather than the slice, so they stay the same while the
        // user turns pages.
        if (TotalBetCount != null) TotalBetCount.Content = "Total Bet : " + Reports.GameHistory.Text(bet);
        if (TotalWinCount != null) TotalWinCount.Content = "Total Win : " + Reports.GameHistory.Text(win);
    }

    /// <summary>
    /// Turns a draw such as "10:15" into 1015 for comparing neighbours. Missing or unreadable draws
    /// become -1, so adjacent ones count as the same draw.
    /// </summary>
    private static long DrawOf(Globals.history_struct r) =>
        long.TryParse((r.play_draw ?? "").Replace(":", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out long v) ? v : -1;
}

/// <summary>
/// The history pager of the one- and two-digit wheel screens: pages of the terminal's tickets, the last
/// page first, drawn by the open game's row loader (bound by its letter when the pager starts).
/// </summary>
public class DoubleHistoryClick : Component
{
    /// <summary>
    /// start is included and end is not, both counted from 0 in the full history list.
    /// </summary>
    public delegate void LoadHistory(SceneObject? panel, int start, int end);

    public static DoubleHistoryClick? m_DoubleHistoryClick;

    /// <summary>
    /// Stays null until Bind finds a live screen; until then Show clears the rows and updates the
    /// label but draws nothing.
    /// </summary>
    public LoadHistory? loadHistoryFunction;
    /// <summary>
    /// pageno counts from 1. totalpg is worked out only in OpenHistory, and the page buttons rely
    /// on that value.
    /// </summary>
    public int pageno, totalpg, startHistoryindex, endHistoryindex;
    public int recordesOn1Page = 8;
    public Text? page;
    public SceneObject? HistoryPlanel, HistoryParent, PLayoutPAanel, RulePanel;
    public Toggle? historyToggle, PlayoutToggle, RuleToggle;

    protected override void Start()
    {
        m_DoubleHistoryClick = this;
        Bind();
    }

    /// <summary>The open game's loader, by its letter; a screen set up after the pager is bound when the history opens.</summary>
    private void Bind()
    {
        // With no current game, or no live screen for its letter, an earlier binding is kept.
        if (!Globals.HasCurrentGame) return;
        switch (Globals.CurrentGameLetter())
        {
            case 'E' when Exists(DoubleMainSCript.objDoubleMainSCript): loadHistoryFunction = DoubleMainSCript.objDoubleMainSCript.LoadHistory; break;
            case 'A' when Exists(STMainScript.mainScript): loadHistoryFunction = STMainScript.mainScript.LoadHistory; break;
            case 'O' when Exists(SingleJPMainScript.mainScript): loadHistoryFunction = SingleJPMainScript.mainScript.LoadHistory; break;
        }
    }

    protected override void OnDestroy()
    {
        // The check keeps a pager that is destroyed late from clearing the field after another has
        // taken it over.
        if (m_DoubleHistoryClick == this) m_DoubleHistoryClick = null;
    }

    public void OpenHistory()
    {
        m_DoubleHistoryClick = this;
        Bind();
        Controls.SetActive(HistoryPlanel, true);
        Controls.SetActive(PLayoutPAanel, false);
        Controls.SetActive(RulePanel, false);
        // The toggles are set silently so their listeners do not run; one that opens the history
        // when its tab turns on would otherwise lead back into this method.
        if (PlayoutToggle != null) PlayoutToggle.SetIsOnWithoutNotify(false);
        if (RuleToggle != null) RuleToggle.SetIsOnWithoutNotify(false);
        if (historyToggle != null) historyToggle.SetIsOnWithoutNotify(true);
        startHistoryindex = endHistoryindex = 0;
        // While input is blocked the panel is already showing, but no page is counted or drawn.
        if (!Globals.boolInteractable) return;
        int count = Reports.GameHistory.Rows().Count;
        if (count == 0)
        {
            MessageBox.Show(History.NoHistoryText);
            return;
        }
        int per = Math.Max(1, recordesOn1Page);
        // Rounds up: 17 rows at 8 a page give 2 + 1 = 3 pages, while 16 rows give exactly 2.
        totalpg = count / per + (count % per != 0 ? 1 : 0);
        pageno = totalpg;
        endpg();
    }

    /// <summary>
    /// At least 1, so a page size of zero or less set in the scene cannot cause a division by zero.
    /// </summary>
    private int Per => Math.Max(1, recordesOn1Page);

    public void endpg()
    {
        int count = Reports.GameHistory.Rows().Count;
        if (count == 0) { MessageBox.Show(History.NoRecordText); return; }
        // The last page holds the remainder, or a full page when there is none. At 8 a page, 17
        // rows give rows 16 to 17, and 16 rows give 8 to 16.
        int rest = count % Per;
        startHistoryindex = count - (rest == 0 ? Per : rest);
        if (startHistoryindex < 0) startHistoryindex = 0;
        endHistoryindex = count;
        pageno = totalpg;
        Show();
    }

    public void prevpg()
    {
        if (pageno <= 1) { MessageBox.Show(History.NoRecordText); return; }
        pageno--;
        // Going back from page 3 to page 2 at 8 a page gives start 8 and end 16, with the end
        // capped at the row count.
        startHistoryindex = (pageno - 1) * Per;
        endHistoryindex = Math.Min(startHistoryindex + Per, Reports.GameHistory.Rows().Count);
        Show();
    }

    public void nextpg()
    {
        if (pageno >= totalpg) { MessageBox.Show(History.NoRecordText); return; }
        pageno++;
        // The last page is left to endpg, which takes its end from the current row count.
        if (pageno == totalpg) { endpg(); return; }
        startHistoryindex = (pageno - 1) * Per;
        endHistoryindex = Math.Min(startHistoryindex + Per, Reports.GameHistory.Rows().Count);
        Show();
    }

    public void homepg()
    {
        if (pageno <= 1 && totalpg > 0) { MessageBox.Show(History.NoRecordText); return; }
        pageno = 1;
        startHistoryindex = 0;
        endHistoryindex = Math.Min(Per, Reports.GameHistory.Rows().Count);
        Show();
    }

    private void Show()
    {
        // The loader only adds rows, so the old ones must go first or pages would pile up.
        DestoyAllRows(HistoryParent);
        if (page != null) page.Content = pageno.ToString(CultureInfo.InvariantCulture) + "/" + totalpg.ToString(CultureInfo.InvariantCulture);
        loadHistoryFunction?.Invoke(HistoryPlanel, startHistoryindex, endHistoryindex);
    }

    public static void DestoyAllRows(SceneObject? container)
    {
        if (!SceneObject.Exists(container)) return;
        // Counting down keeps the indexes still to visit valid if a destroyed child leaves the
        // list at once. Children with other names, such as fixed parts of the panel, stay.
        for (int i = container.ChildCount - 1; i >= 0; i--)
            if (container.GetChild(i).Name == DoubleMainSCript.HistoryRowName) SceneObject.Destroy(container.GetChild(i));
    }

    public void CloseButtonClick()
    {
        startHistoryindex = endHistoryindex = 0;
        // The 'A' and 'O' screens close their own history. Any other letter, or one of these
        // without a live screen, falls through to the two-digit screen below.
        if (Globals.CurrentGameLetter() == 'A' && Exists(STMainScript.mainScript)) { STMainScript.mainScript.HistoryClose(); return; }
        if (Globals.CurrentGameLetter() == 'O' && Exists(SingleJPMainScript.mainScript)) { SingleJPMainScript.mainScript.HistoryClose(); return; }
        var s = DoubleMainSCript.objDoubleMainSCript;
        if (!Exists(s)) return;
        if (s.historyCanvas != null) s.historyCanvas.Enabled = false;
        s.HistoryClose();
    }
}

/// <summary>The ticket detail of a history row's bet or win cell: its bet lines, the winning ones red.</summary>
public class DoubleHistoryDetailScript : Component, IPointerClickHandler
{
    public const string CanvasName = "Canvas History";
    /// <summary>
    /// Given to each pop-up when it is created, so that the next opening can find it and remove it.
    /// </summary>
    public const string PopUpName = "DoubleDetail(Clone)";

    public int TransactionID;
    public bool boolWinTrans;
    /// <summary>Set with the scene: true on the total-win cell.</summary>
    public bool winCell;
    public SceneObject? objHistoryPopUp, objHistoryPopUpElement;
    public bool numberExists;

    /// <summary>The lines of the ticket: its label and "stake : win" text, and whether it won.</summary>
    public static List<(string Label, string Amount, bool Won)> Lines(Globals.history_struct r, bool wonOnly)
    {
        var lines = new List<(string, string, bool)>();
        string result = r.result ?? "";
        // The first two characters are the drawn pair. A shorter or non-numeric result gives -1,
        // which no line can match, so nothing is marked as won.
        int a = result.Length >= 2 && int.TryParse(result.AsSpan(0, 2), NumberStyles.None, CultureInfo.InvariantCulture, out int v) ? v : -1;
        // A result starting "47" gives pair 47, first digit 4 and second digit 7.
        int pair = a < 0 ? -1 : a % 100, first = a < 0 ? -1 : a / 10, second = a < 0 ? -1 : a % 10;
        // A digit in the fifth character multiplies the rates; without one the factor is 1. A 0
        // there makes each rate 0, so no line counts as won.
        int f = result.Length >= 5 && char.IsAsciiDigit(result[4]) ? result[4] - '0' : 1;
        var kinds = r.tupple;
        // The kinds end at the first 0, and -1 in a line's numbers marks an unused slot.
        for (int k = 0; kinds != null && k < kinds.Length && kinds[k] != 0; k++)
        {
            var numbers = new List<int>();
            if (r.nballs != null && k < r.nballs.GetLength(0))
                for (int j = 0; j < r.nballs.GetLength(1); j++)
                    if (r.nballs[k, j] != -1) numbers.Add(r.nballs[k, j]);
            string joined = string.Concat(numbers.Select(n => n.ToString(CultureInfo.InvariantCulture)));
            // The first-digit line pays the first-digit rate and the second-digit line the second-digit
            // rate, as the server pays them.
            float rate = 0;
            foreach (int n in numbers)
            {
                // Kind 3 is a pair, 2 a first digit and 1 a second digit. The first match ends the
                // search, so a line is paid once however many of its numbers match.
                if (kinds[k] == 3 && n == pair) { rate = Globals.DoublePay * f; break; }
                if (kinds[k] == 2 && n == first) { rate = Globals.FSinglePay * f; break; }
                if (kinds[k] == 1 && n == second) { rate = Globals.SSinglePay * f; break; }
            }
            bool won = rate > 0;
            int value = int.TryParse(joined, NumberStyles.None, CultureInfo.InvariantCulture, out int lv) ? lv : 0;
            // Values under 10 need a mark to tell the kinds apart: 5 becomes "05", "OPEN 5" or
            // "CLOSE 5", while 47 stays "47".
            string label = value < 10 ? kinds[k] switch { 3 => "0", 2 => "OPEN ", _ => "CLOSE " } + joined : joined;
            int stake = r.nbet != null && k < r.nbet.Length ? r.nbet[k] : 0;
            if (wonOnly && !won) continue;
            // The win is rate times stake, so a stake of 10 at a rate of 90 reads "10 : 900"; a
            // losing line ends in 0.
            lines.Add((label, stake.ToString(CultureInfo.InvariantCulture) + " : " + (rate * stake).ToString(CultureInfo.InvariantCulture), won));
        }
        return lines;
    }

    /// <summary>A click on the cell: each copied row's cell opens its own ticket.</summary>
    public void OnPointerClick(PointerEventData e) => OpenHistoryDetails(winCell);

    /// <summary>Opens the detail; an earlier one is closed first, so the pop-ups never pile up.</summary>
    public void OpenHistoryDetails(bool w)
    {
        boolWinTrans = w;
        var canvas = SceneObject.FindByName(CanvasName);
        if (!SceneObject.Exists(objHistoryPopUp) || canvas == null) return;
        SceneObject.Destroy(SceneObject.FindByName(PopUpName));
        var popup = SceneObject.Instantiate(objHistoryPopUp, canvas);
        popup.Name = PopUpName;
        popup.SetActive(true);
        DoubleMainSCript.SetChild(popup.FindDescendant("Heading", includeInactive: true), 0, w ? "WIN POINTS" : "BET POINTS");
        DoubleMainSCript.SetChild(popup.FindDescendant("Heading", includeInactive: true), 1, TransactionID.ToString(CultureInfo.InvariantCulture));
        var list = popup.FindDescendant("Lines", includeInactive: true);
        foreach (var r in Globals.listHistory)
        {
            // Looks the ticket up by id and stops at the first match. Entries whose id is not a
            // number are skipped.
            if (!int.TryParse(r.trans_id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) || id != TransactionID) continue;
            // Without a list or a line template the pop-up stays open with its heading alone.
            if (list == null || !SceneObject.Exists(objHistoryPopUpElement)) break;
            foreach (var (label, amount, won) in Lines(r, w))
            {
                var e = SceneObject.Instantiate(objHistoryPopUpElement, list);
                e.SetActive(true);
                DoubleMainSCript.SetChild(e, 0, label);
                DoubleMainSCript.SetChild(e, 1, amount);
                if (won && e.GetComponent<Image>() is { } img) img.Color = new Color(1, 0, 0, 1);
            }
            break;
        }
    }
}

/// <summary>The Raredu Dureviz sound player: one clip per call on its own source.</summary>
public class DoubleChanceSound : Component
{
    public static DoubleChanceSound? objDoubleChanceSound;

    public AudioSource? Audio;
    public AudioClip? btnSound, BetSound, TimerSound, NomorebetSound, wininng, YouWin, placeyoubetsound, ChipdSound;

    protected override void Wake()
    {
        objDoubleChanceSound = this;
        // A source set in the scene is kept; otherwise the one on this object is used.
        Audio ??= GetComponent<AudioSource>();
    }

    protected override void OnDestroy()
    {
        if (objDoubleChanceSound == this) objDoubleChanceSound = null;
    }

    private void Play(AudioClip? c)
    {
        // A missing source or clip makes the call silent, so callers need no check of their own.
        if (Audio != null && c != null) Audio.PlayOneShot(c);
    }

    public void BtnClick() => Play(btnSound);
    public void BetClick() => Play(BetSound);
    public void Timer() => Play(TimerSound);
    public void NoMoreBetSound() => Play(NomorebetSound);
    public void wininngSound() => Play(wininng);
    public void YouWinSound() => Play(YouWin);
    public void Placeyourbet() => Play(placeyoubetsound);
    public void ChipSound() => Play(ChipdSound);
}

/// <summary>The info window's three tabs: history, payout and rules.</summary>
public class DoubleJPinfoScript : Component
{
    public Toggle? toggleHistory, togglePayout, toggleGameRules;
    public SceneObject? ObjHistory, objPayout, objGameRules;
    public SceneObject?[] m_navigateButtons = Array.Empty<SceneObject?>();
    public SceneObject? m_navText;

    protected override void Start()
    {
        // Each toggle gets the same handler, which reads all three states afresh and so does not
        // depend on which one changed.
        foreach (var t in new[] { toggleHistory, togglePayout, toggleGameRules })
            t?.OnValueChanged.AddListener(_ => TogglesOnValueChanged());
    }

    public void TogglesOnValueChanged()
    {
        bool h = toggleHistory?.IsOn == true, p = togglePayout?.IsOn == true, r = toggleGameRules?.IsOn == true;
        Controls.SetActive(ObjHistory, h);
        Controls.SetActive(objPayout, p);
        Controls.SetActive(objGameRules, r);
        if (h) DoubleHistoryClick.m_DoubleHistoryClick?.OpenHistory();
        // When no tab is on, as can happen midway through a switch, the page buttons keep their
        // state; otherwise they show only with the history.
        if (h || p || r)
        {
            foreach (var b in m_navigateButtons) Controls.SetActive(b, h);
            Controls.SetActive(m_navText, h);
        }
    }

    public void CloseInfoWindow() => SceneObject.Destroy(SceneObject);
}

/// <summary>The zoom of the number table: the table grows over the screen and back.</summary>
public class NumberTableZoom : Component
{
    public const float ZoomScale = 1.22f;

    public static NumberTableZoom? ObjnumberTableZoom;

    public bool Zoom;

    protected override void Wake() => ObjnumberTableZoom = this;

    protected override void OnDestroy()
    {
        if (ObjnumberTableZoom == this) ObjnumberTableZoom = null;
    }

    public void ZoomTrue()
    {
        Zoom = true;
        var s = DoubleMainSCript.objDoubleMainSCript;
        if (Exists(s))
        {
            DoubleMainSCript.SetColor(s.zoomOnButton, s.ReleasebtnColor);
            DoubleMainSCript.SetColor(s.zoomOffButton, s.PressedbtnColor);
        }
        // The target is a fixed scale, so pressing zoom twice does not enlarge the table further.
        // Depth stays at 1.
        Transform.TweenScale(new System.Numerics.Vector3(ZoomScale, ZoomScale, 1), 0.25f);
    }

    public void ZoomFalse()
    {
        Zoom = false;
        var s = DoubleMainSCript.objDoubleMainSCript;
        if (Exists(s))
        {
            // Swaps the two button colours set by ZoomTrue, so the buttons show which state is
            // active.
            DoubleMainSCript.SetColor(s.zoomOnButton, s.PressedbtnColor);
            DoubleMainSCript.SetColor(s.zoomOffButton, s.ReleasebtnColor);
        }
        Transform.TweenScale(System.Numerics.Vector3.One, 0.25f);
    }
}
