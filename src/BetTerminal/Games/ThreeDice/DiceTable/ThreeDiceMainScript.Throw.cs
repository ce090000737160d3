using System.Collections;
using System.Globalization;
using System.Numerics;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Games.Dice;
using Engine;

namespace BetTerminal.Games.ThreeDice.DiceTable;

// The throw of the server's dice, the boxes of a confirmed sale marked, the chips flying and the table reopened.
public partial class ThreeDiceMainScript
{
    /// <summary>Seconds the dice tumble, then rest before the boxes are marked; the marks stay on show before the chips fly.</summary>
    public const float ThrowSeconds = 1.8f, RestSeconds = 0.5f, WinnerSeconds = 1.5f, ChipFlightSeconds = 0.8f;

    /// <summary>How long a throw's display may run before it is ended whatever holds it.</summary>
    public const double ThrowStallSeconds = 30;

    /// <summary>True from the server's dice until the table has reopened.</summary>
    public bool Throwing { get; private set; }

    /// <summary>How many throws this screen has shown to their end.</summary>
    public int ThrowsEnded { get; private set; }

    /// <summary>The names of the boxes the last throw marked as won.</summary>
    public IReadOnlyList<string> WonBoxes => _won;
    private readonly List<string> _won = new();

    /// <summary>What the last throw's draw paid, as the server said.</summary>
    public double Won { get; private set; }

    private double _drawWin;
    private bool _marked;
    private double _throwDue = -1;
    private Routine? _throw;

    /// <summary>
    /// The server's three faces of this screen's draw, handed over by the game's seam with what the server
    /// paid the draw's tickets: thrown on this screen's own clock. Faces outside 1-6 are no throw and are
    /// never shown (the seam refuses such a result already).
    /// </summary>
    public void TakeDiceDraw(int[] faces, bool timed, double won = 0)
    {
        if (faces.Length != 3 || !TDBoxes.AreFaces(faces[0], faces[1], faces[2])) return;
        ThrownDice = (int[])faces.Clone();
        winners = (int[])faces.Clone();
        if (IsDestroyed || !SceneObject.ActiveInHierarchy) return;
        if (_throw != null) StopRoutine(_throw);
        DrawStarted();
        TakeDraw(new BoardDraw(faces[0] * 100 + faces[1] * 10 + faces[2], -1, timed));
        _drawWin = won;
        _marked = false;
        Throwing = true;
        Globals.boolTDAnimation = false;
        Globals.boolInteractable = false;
        _throwDue = World.Time.RealtimeSinceStartup + ThrowStallSeconds;
        _throw = StartRoutine(ThrowDice());
    }

    private IEnumerator ThrowDice()
    {
        if (txttranid != null)
            txttranid.Content = templastbet && Client.clientObj is { trans_id: > 0 } link ? "Tran Id: " + link.trans_id.ToString(CultureInfo.InvariantCulture) : "";
        CloseInfo();
        Controls.SetActive(playSchemeWindow, false);
        foreach (var box in betButtonsChilds) box.Mark(false);
        StartDice();
        PlaySound(diceClip);
        for (float t = 0; t < ThrowSeconds; t += Time.DeltaTime)
        {
            dice?.Advance(t / ThrowSeconds);
            yield return null;
        }
        dice?.Advance(1);
        if (resultCaption != null)
            resultCaption.Content = string.Create(CultureInfo.InvariantCulture, $"{winners[0]} + {winners[1]} + {winners[2]} = {winners[0] + winners[1] + winners[2]}");
        yield return Wait.Seconds(RestSeconds);
        ResultBar();
        CheckWin();
        _marked = true;
        yield return Wait.Seconds(WinnerSeconds);
        yield return FlyChips();
        yield return Wait.Seconds(0.5f);
        stopMove();
    }

    /// <summary>
    /// The dice set off from the tray's left edge toward their resting places, their tumbles drawn from the
    /// engine's random source, and which die carries which face changes from throw to throw.
    /// </summary>
    private void StartDice()
    {
        if (resultCaption != null) resultCaption.Content = "";
        if (dice == null) return;
        var random = World.Random;
        Span<int> order = [0, 1, 2];
        for (int i = order.Length - 1; i > 0; i--)
        {
            int j = random.Range(0, i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }
        Span<int> faces = [winners[order[0]], winners[order[1]], winners[order[2]]];
        dice.Throw(faces, random);
    }

    /// <summary>The faces the dice show now, die by die (what the player sees).</summary>
    public int[] FacesShown() => dice == null ? [] : Enumerable.Range(0, dice.Count).Select(dice.FaceUp).ToArray();

    /// <summary>
    /// The boxes of the throw's sale marked won or lost, and the win as the server paid it. Only stakes the
    /// server confirmed for this draw are marked: an unsold table shows no win.
    /// </summary>
    public void CheckWin()
    {
        Won = _drawWin;
        Globals.totalWin = (float)_drawWin;
        ShowRoundWin();
        if (totalWinText != null) totalWinText.Content = Won > 0 ? Globals.ConvertToDisplayMoney(Won) : "0";
        if (Won > 0) PlaySound(winClip);
        _won.Clear();
        Globals.m_winObj.Clear();
        Globals.m_looseObj.Clear();
        if (!templastbet) return;
        foreach (var box in betButtonsChilds)
        {
            if (box.currentBet <= 0) continue;
            bool won = TDBoxes.Wins(box.Name, winners[0], winners[1], winners[2]);
            box.Mark(won);
            if (won) _won.Add(box.Name);
            if (box.ChipObject is { } chip) ChipFlight.Mark(chip, won);
        }
    }

    /// <summary>Lost chips leave the table first, then the won ones travel to the balance.</summary>
    private IEnumerator FlyChips() => ChipFlight.LostThenWon(Time, loseTarget, winTarget, ChipFlightSeconds);

    /// <summary>A throw whose display has not ended in time is ended, so the table is never held by it.</summary>
    private void WatchThrowStall()
    {
        if (!Throwing || _throwDue < 0 || World.Time.RealtimeSinceStartup < _throwDue) return;
        if (_throw != null) StopRoutine(_throw);
        // Only the show is cut short: the dice rest on the server's faces and the draw is marked all the same.
        dice?.Advance(1);
        if (!_marked)
        {
            ResultBar();
            CheckWin();
        }
        stopMove();
    }

    /// <summary>
    /// The end of every throw, whatever it threw: the next draw taken, bet input allowed again, the table
    /// cleared and open, the chip row offered afresh; a timed table counts down to its next draw.
    /// </summary>
    public void stopMove()
    {
        try
        {
            if (IsTimed) Globals.GetLastDraw();
        }
        catch (DrawScheduleException e)
        {
            World.ReportError(this, nameof(stopMove), e);
        }
        Throwing = false;
        _throw = null;
        _throwDue = -1;
        _drawWin = 0;
        Globals.RestartBroadcastReseiver(false);
        Globals.boolInteractable = true;
        templastbet = false;
        Globals.timerBetPlaced = false;
        ClearBets();
        if (txttranid != null) txttranid.Content = "";
        chipPanel?.UpdatePanel(false);
        ThrowsEnded++;
    }

    // ------------------------------------------------------------ the result strip

    /// <summary>The results the strip shows, newest first; it never holds more than it draws.</summary>
    public const int StripLength = 8;

    /// <summary>How many results the strip shows.</summary>
    public int ShownResults { get; private set; }

    /// <summary>
    /// The strip shows the day's newest results, newest first: three small dice and their sum. A listed result
    /// that is not three faces 1-6 shows no dice.
    /// </summary>
    public void ResultBar()
    {
        var list = Globals.DrawResultList;
        int count = list.Count;
        ShownResults = Math.Min(count, StripLength);
        if (resultStrip == null) return;
        for (int k = 0; k < StripLength && k < resultStrip.ChildCount; k++)
        {
            var e = resultStrip.GetChild(k);
            bool shown = k < ShownResults;
            if (e.ActiveSelf != shown) e.SetActive(shown);
            if (!shown) continue;
            var entry = list[count - 1 - k];
            var faces = ResultFaces(WireText.Ascii(entry.slno));
            for (int d = 0; d < 3; d++)
                if (e.Find("Die" + d.ToString(CultureInfo.InvariantCulture))?.GetComponent<DieView>() is { } die)
                {
                    die.SceneObject.SetActive(faces != null);
                    if (faces != null) die.Face = faces[d];
                }
            if (e.Find("Sum")?.GetComponent<Text>() is { } sum) sum.Content = faces == null ? "" : (faces[0] + faces[1] + faces[2]).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The three faces of a listed result ("0356" or "356"); none when it is not three faces 1-6.</summary>
    public static int[]? ResultFaces(string? slno)
    {
        string s = (slno ?? "").Trim('\0', ' ');
        if (s.Length == 4) s = s[1..];
        if (s.Length != 3) return null;
        int a = s[0] - '0', b = s[1] - '0', c = s[2] - '0';
        return TDBoxes.AreFaces(a, b, c) ? [a, b, c] : null;
    }
}
