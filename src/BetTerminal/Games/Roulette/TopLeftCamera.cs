using BetTerminal.Data;
using System.Globalization;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;
using C = BetTerminal.Ui.Theme.Roulette;

namespace BetTerminal.Games.Roulette;

/// <summary>
/// The roulette table's head-up display: the server clock and the countdown of timed draws, the table's
/// open state in table draws, the panel of the last result (its dozen, half, parity and colour), the
/// red/black/odd/even shares of the day's results and the five hottest and coldest numbers, counted from
/// real results only. It also leaves the game.
/// </summary>
public class TopLeftCamera : Component
{
    public const string ObjectName = "TopLeftCamera";
    public const int Ranks = 5;

    public static TopLeftCamera? topLeftCameraObject;

    /// <summary>The last result to show; -1 before the first.</summary>
    public static int FinalResult = -1;
    public static bool boolShowResulTopLeft = true, PlaySound = true, boolPlayWinSound;

    public ISoundTarget? audioSource;

    /// <summary>The table's own voice: the countdown's last-ten-seconds ticks, its last-five warnings, the closing and the win.</summary>
    public AudioSource? sounds;
    public AudioClip? clipUnder15, clipUnder5, clipNoMoreBets, clipWin;

    public Text? objServerTime, objRemainingTime, objResultTextValue, objIn12, objIn18, objInEO, objInRB;
    public Text? objOccurRed, objOccurBlack, objOccurOdd, objOccurEven;
    public Image? objResultColor;
    public SceneObject? objResult, objClock;
    public Text?[] hotTexts = new Text?[Ranks], coldTexts = new Text?[Ranks];
    public Image?[] hotBoxes = new Image?[Ranks], coldBoxes = new Image?[Ranks];

    public bool Exit;
    private long _shownSecond = -1;
    public int[] numbersCount = new int[37];
    public float countRed, countBlack, countOdd, countEven;
    public int[] hotNumbers = [], coldNumbers = [];

    protected override void Wake()
    {
        topLeftCameraObject = this;
        boolShowResulTopLeft = true;
        FinalResult = -1;
    }

    protected override void OnDestroy()
    {
        if (topLeftCameraObject == this) topLeftCameraObject = null;
    }

    protected override void Start()
    {
        bool american = RouletteMainScript.m_roulMainScript?.American ?? false;
        numbersCount = new int[american ? 38 : 37];
        Exit = false;
        Controls.SetActive(objResult, false);
        Controls.SetActive(objClock, RouletteMainScript.drtype.Contains('F'));
        countRed = countBlack = countOdd = countEven = 0;
        foreach (int n in DayResults())
        {
            if ((uint)n < (uint)numbersCount.Length) numbersCount[n]++;
            if (n is 0 or 37) continue;
            if (n % 2 == 1) countOdd++; else countEven++;
            if (IsRed(n)) countRed++; else countBlack++;
        }
        ShowShares();
        ShowHotAndCold();
    }

    /// <summary>The pockets of the day's results, as the result list holds them (a result that is not a pocket is left out).</summary>
    internal static IEnumerable<int> DayResults()
    {
        foreach (var r in Globals.DrawResultList)
            if (Pocket(WireText.Ascii(r.slno)) is int n) yield return n;
    }

    internal static int? Pocket(string? slno)
    {
        string t = (slno ?? "").Replace(" ", "").TrimEnd('\0');
        if (t == "00") return 37;
        return int.TryParse(t, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n <= 37 ? n : null;
    }

    public static bool IsRed(int n) => Array.IndexOf(RouletteManager.RedNumbers, n) >= 0;

    public static string NumberText(int n) => n == 37 ? "00" : n.ToString(CultureInfo.InvariantCulture);

    protected override void Step()
    {
        // The clock's text is made once a second, not every frame.
        var now = Globals.GetServerTime();
        if (objServerTime != null && now.Ticks / TimeSpan.TicksPerSecond != _shownSecond)
        {
            _shownSecond = now.Ticks / TimeSpan.TicksPerSecond;
            objServerTime.Content = now.ToString("dd-MM-yyyy  HH:mm:ss", CultureInfo.InvariantCulture);
        }
        if (boolShowResulTopLeft)
        {
            boolShowResulTopLeft = false;
            if (PlaySound)
            {
                PlaySound = false;
            }
            if (FinalResult != -1) ShowResult(FinalResult);
        }
        if (boolPlayWinSound)
        {
            boolPlayWinSound = false;
            if (Globals.totalWin > 0) Play(clipWin);
        }
    }

    /// <summary>The clock of timed draws: the seconds left in the countdown's colour.</summary>
    internal void ShowCountdown(int seconds)
    {
        if (objRemainingTime == null) return;
        objRemainingTime.Content = Globals.GetRemainingTime() ?? "";
        objRemainingTime.Color = BoardRound.CountdownColor(seconds);
        // Called once per second shown: four ticks from ten seconds, then a warning each of the last five.
        if (seconds is >= 7 and <= 10) Play(clipUnder15);
        else if (seconds is >= 1 and <= 5) Play(clipUnder5);
    }

    /// <summary>A cue, only once the table has been entered (not under the level screen).</summary>
    private void Play(AudioClip? clip)
    {
        if (clip != null && Globals.RouletteStarted && sounds is { IsDestroyed: false }) sounds.PlayOneShot(clip);
    }

    /// <summary>The result panel of a pocket, the counters and the shares, and the hot and cold numbers.</summary>
    internal void ShowResult(int n)
    {
        Controls.SetActive(objResult, true);
        if (objResultTextValue != null) objResultTextValue.Content = NumberText(n);
        if ((uint)n < (uint)numbersCount.Length) numbersCount[n]++;
        if (n is 0 or 37)
        {
            if (objResultColor != null) objResultColor.Color = C.Green;
            SetAll("", objIn12, objIn18, objInEO, objInRB);
        }
        else
        {
            Set(objIn12, n < 13 ? "1st 12" : n < 25 ? "2nd 12" : "3rd 12");
            Set(objIn18, n < 19 ? "1 to 18" : "19 to 36");
            bool odd = n % 2 == 1;
            Set(objInEO, odd ? "Odd" : "Even");
            if (odd) countOdd++; else countEven++;
            bool red = IsRed(n);
            Set(objInRB, red ? "Red" : "Black");
            if (red) countRed++; else countBlack++;
            if (objResultColor != null) objResultColor.Color = red ? C.Red : C.Black;
        }
        TopRightCamera.boolShowList = Globals.DrawResultList.Count > 0;
        ShowShares();
        ShowHotAndCold();
    }

    private void ShowShares()
    {
        int total = Globals.DrawResultList.Count;
        Set(objOccurRed, Share(countRed, total));
        Set(objOccurBlack, Share(countBlack, total));
        Set(objOccurOdd, Share(countOdd, total));
        Set(objOccurEven, Share(countEven, total));
    }

    internal static string Share(float count, int total) =>
        total == 0 ? "0%" : string.Format(CultureInfo.InvariantCulture, "{0:0.00}", count / total * 100) + "%";

    private void ShowHotAndCold()
    {
        hotNumbers = Hot(numbersCount, Ranks);
        coldNumbers = Cold(numbersCount, Ranks);
        for (int k = 0; k < Ranks; k++)
        {
            ShowRank(hotTexts[k], hotBoxes[k], k < hotNumbers.Length ? hotNumbers[k] : -1);
            ShowRank(coldTexts[k], coldBoxes[k], k < coldNumbers.Length ? coldNumbers[k] : -1);
        }
    }

    private static void ShowRank(Text? text, Image? box, int n)
    {
        if (text != null) text.Content = n < 0 ? "" : NumberText(n);
        if (box != null) box.Color = n < 0 ? C.Outside : n is 0 or 37 ? C.Green : IsRed(n) ? C.Red : C.Black;
    }

    /// <summary>
    /// The hottest numbers: those that came most often, ties to the higher number, each once. Only numbers
    /// that came at all are ranked: fewer results than ranks give fewer hot numbers, never made-up ones.
    /// </summary>
    public static int[] Hot(int[] counts, int ranks) =>
        Enumerable.Range(0, counts.Length).Where(j => counts[j] > 0)
            .OrderByDescending(j => counts[j]).ThenByDescending(j => j).Take(ranks).ToArray();

    /// <summary>
    /// The coldest numbers among those that came: the fewest times first, ties to the lower number. Until
    /// results have come there is nothing to call cold, so nothing is shown.
    /// </summary>
    public static int[] Cold(int[] counts, int ranks) =>
        Enumerable.Range(0, counts.Length).Where(j => counts[j] > 0)
            .OrderBy(j => counts[j]).ThenBy(j => j).Take(ranks).ToArray();

    private static void Set(Text? t, string s)
    {
        if (t != null) t.Content = s;
    }

    private static void SetAll(string s, params Text?[] texts)
    {
        foreach (var t in texts) Set(t, s);
    }

    public void PlayNoMoreBets()
    {
        audioSource?.PlayOneShot();
        Play(clipNoMoreBets);
    }

    /// <summary>Leaves for the build's main scene: the table cleared, the game's state forgotten.</summary>
    public void BackToMenu()
    {
        Globals.RouletteStarted = false;
        ClearAllGlobals();
        boolShowResulTopLeft = true;
        FinalResult = -1;
        string main = (uint)Globals.m_gameIndex < (uint)Globals.m_gameName.Length ? Globals.m_gameName[Globals.m_gameIndex] : "";
        if (World.Scenes.IsRegistered(main)) World.Scenes.LoadScene(main);
        Globals.RestartBroadcastReseiver(false);
        Globals.totalBettext = null;
        Globals.balanceText = null;
        Globals.totalWinText = null;
    }

    public void ClearAllGlobals()
    {
        Exit = true;
        RouletteMainScript.m_roulMainScript?.Reset();
        Globals.DrawResultList.Clear();
        Globals.listHistory.Clear();
        Globals.listTimeSelected.Clear();
        Globals.StackTag.Clear();
        Globals.stackUndo.Clear();
        Globals.stackUndoVal.Clear();
        Globals.objLastBet.Clear();
        Globals.TotalBet = 0;
        Globals.totalWin = 0;
        Globals.CurrentGameNumber = -1;
        Globals.ecount = 0;
    }
}
