using System.Collections;
using System.Numerics;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.CardTable;

// The deal of the server's cards, the winning spots marked, the chips flying and the table reopened.
public abstract partial class CardTableScreen
{
    /// <summary>Seconds a card takes from the deck to its place, and to turn face up there.</summary>
    public const float FlightSeconds = 0.35f, TurnSeconds = 0.15f;

    /// <summary>Each leg of a two-leg flight (the second look's face-up cards).</summary>
    public const float LegSeconds = 0.3f;

    /// <summary>Seconds the winner stays on show before the chips fly, and the flights themselves.</summary>
    public const float WinnerSeconds = 1.5f, ChipFlightSeconds = 0.8f;

    /// <summary>True from the server's cards until the table has reopened.</summary>
    public bool Dealing { get; private set; }

    /// <summary>The card indices of the deal on the table (or the last one), in the server's order.</summary>
    public int[] DealtCards { get; private set; } = [];

    /// <summary>How many cards of the deal have landed.</summary>
    public int CardsShown { get; private set; }

    /// <summary>How many results the strip shows.</summary>
    public int ShownResults { get; private set; }

    /// <summary>The names of the spots the last deal marked as won.</summary>
    public IReadOnlyList<string> WonSpots => _won;
    private readonly List<string> _won = new();

    private Routine? _deal;

    /// <summary>
    /// The server's cards of the table's draw, handed over by the result broadcast (<see cref="BoardRound.TakeDraw"/>): dealt on this screen's
    /// own clock, so a deal cut short by leaving dies with the screen and nothing leaks into the next.
    /// </summary>
    protected override void DrawTaken(BoardDraw draw)
    {
        if (draw.Cards is { } cards) DealDraw([.. cards]);
    }

    /// <summary>The deal of these cards from the start (also the benchmark's and the screen's own hand-over).</summary>
    internal void DealDraw(int[] cards)
    {
        DealtCards = (int[])cards.Clone();
        if (IsDestroyed || !SceneObject.ActiveInHierarchy) return;
        if (_deal != null) StopRoutine(_deal);
        DrawStarted();
        Dealing = true;
        Globals.boolInteractable = false;
        _deal = StartRoutine(Deal());
    }

    private IEnumerator Deal()
    {
        if (tranIdText != null)
            tranIdText.Content = templastbet && Client.clientObj is { trans_id: > 0 } link ? "Tran Id: " + link.trans_id : "";
        Controls.SetActive(objWinner, false);
        ClearCards();
        CardsShown = 0;
        var deal = DealCards(DealtCards);
        while (deal.MoveNext()) yield return deal.Current;
        yield return Wait.Seconds(1);
        ShowWinner();
        yield return Wait.Seconds(WinnerSeconds);
        yield return FlyChips();
        yield return Wait.Seconds(0.5f);
        Reopen();
    }

    /// <summary>The game's deal: its cards one by one to their places (each through <see cref="FlyCard"/>).</summary>
    protected abstract IEnumerator DealCards(int[] cards);

    /// <summary>The table's card places emptied for a new deal.</summary>
    protected abstract void ClearCards();

    /// <summary>Whether a spot wins on the dealt cards (the server's result, judged for display only).</summary>
    protected abstract bool Wins(CardSpot spot, int[] cards);

    /// <summary>The winner's words on the banner ("BAHAR WINS").</summary>
    protected abstract string WinnerWords(int[] cards);

    /// <summary>
    /// One card from the deck to its place, turned face up there; <paramref name="place"/> shows it after.
    /// With a <paramref name="via"/> point the card flies face up in two legs, deck to the point and the
    /// point to its place, and lands without turning; <paramref name="faceUp"/> flies it face up in one leg.
    /// </summary>
    protected IEnumerator FlyCard(Image? place, int card, SceneObject? via = null, bool faceUp = false)
    {
        if (flyingCard != null && deck != null && place != null)
        {
            var card0 = flyingCard.Transform;
            Vector2 from = deck.Transform.WorldRect.Center, to = place.Transform.WorldRect.Center;
            var start = card0.LocalPosition;
            Vector3 delta = new(to - from, 0);
            flyingCard.SceneObject.SetActive(true);
            if (SceneObject.Exists(via))
            {
                flyingCard.Sprite = CardArt.Face(card);
                Vector3 bend = new(via.Transform.WorldRect.Center - from, 0);
                for (float t = 0; t < LegSeconds; t += Time.DeltaTime)
                {
                    card0.LocalPosition = start + bend * Math.Clamp(t / LegSeconds, 0, 1);
                    yield return null;
                }
                for (float t = 0; t < LegSeconds; t += Time.DeltaTime)
                {
                    card0.LocalPosition = start + Vector3.Lerp(bend, delta, Math.Clamp(t / LegSeconds, 0, 1));
                    yield return null;
                }
                card0.LocalPosition = start + delta;
            }
            else
            {
                flyingCard.Sprite = faceUp ? CardArt.Face(card) : CardArt.Back;
                for (float t = 0; t < FlightSeconds; t += Time.DeltaTime)
                {
                    card0.LocalPosition = start + delta * Math.Clamp(t / FlightSeconds, 0, 1);
                    yield return null;
                }
                card0.LocalPosition = start + delta;
                for (float t = 0; t < (faceUp ? 0 : TurnSeconds); t += Time.DeltaTime)
                {
                    float f = t / TurnSeconds;
                    if (f >= 0.5f) flyingCard.Sprite = CardArt.Face(card);
                    card0.LocalScale = new Vector3(MathF.Abs(1 - 2 * f), 1, 1);
                    yield return null;
                }
            }
            card0.LocalScale = Vector3.One;
            card0.LocalPosition = start;
            flyingCard.SceneObject.SetActive(false);
        }
        if (place != null)
        {
            place.Sprite = CardArt.Face(card);
            place.Color = Ui.Theme.Base.White;
        }
        PlaySound(cardClip);
        CardsShown++;
    }

    /// <summary>The winner on its banner, the win as credited, and the sold spots marked won or lost.</summary>
    private void ShowWinner()
    {
        if (winnerText != null) winnerText.Content = WinnerWords(DealtCards);
        Controls.SetActive(objWinner, true);
        ShowRoundWin();
        Won = DrawWin();
        if (Won > 0) PlaySound(winClip);
        ShowWin(Won);
        _won.Clear();
        Globals.m_winObj.Clear();
        Globals.m_looseObj.Clear();
        ResultBar();
        // Only stakes the server confirmed for this draw are marked: an unsold table shows no win.
        if (!templastbet) return;
        foreach (var spot in Spots)
        {
            if (spot.stake <= 0) continue;
            bool won = Wins(spot, DealtCards);
            spot.Mark(won);
            if (won) _won.Add(spot.Name);
            if (spot.ChipObject is { } chip) ChipFlight.Mark(chip, won);
        }
    }

    /// <summary>What the deal's draw paid: the server's credits, or the winnings it gave the draw's tickets.</summary>
    public double Won { get; private set; }

    /// <summary>The draw's win into the WIN box (a look may count it up).</summary>
    protected virtual void ShowWin(double won)
    {
        if (winText != null) winText.Content = Globals.ConvertToDisplayMoney(won);
    }

    /// <summary>Lost chips leave the table first, then the won ones travel to the balance.</summary>
    private IEnumerator FlyChips() => ChipFlight.LostThenWon(Time, loseTarget, winTarget, ChipFlightSeconds);

    /// <summary>
    /// The end of every deal, whatever it dealt: the next draw taken, bet input allowed again, the table
    /// cleared and open, the cards put away; a timed table counts down to its next draw.
    /// </summary>
    private void Reopen()
    {
        try
        {
            if (IsTimed) Globals.GetLastDraw();
        }
        catch (DrawScheduleException e)
        {
            World.ReportError(this, nameof(Reopen), e);
        }
        Dealing = false;
        _deal = null;
        Globals.RestartBroadcastReseiver(false);
        Globals.boolInteractable = true;
        ClearBets();
        if (tranIdText != null) tranIdText.Content = "";
        Controls.SetActive(objWinner, false);
        ClearCards();
        OfferChips(atStart: false);
    }

    // ------------------------------------------------------------ the result strip

    /// <summary>The game's results, oldest first, as the strip's entries read them.</summary>
    protected abstract int ResultCount { get; }

    /// <summary>Fills entry <paramref name="e"/> of the strip with result <paramref name="i"/> (0 the oldest).</summary>
    protected abstract void FillResult(SceneObject e, int i);

    /// <summary>
    /// The strip shows the newest results, newest first, and never holds more entries than it draws:
    /// its entries are made once and refilled when a result comes.
    /// </summary>
    public void ResultBar()
    {
        int count = ResultCount;
        ShownResults = Math.Min(count, StripLength);
        if (resultStrip == null || resultElement == null) return;
        while (resultStrip.ChildCount < StripLength)
        {
            var copy = SceneObject.Instantiate(resultElement, resultStrip);
            copy.Name = "Result" + (resultStrip.ChildCount - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        for (int k = 0; k < StripLength; k++)
        {
            var e = resultStrip.GetChild(k);
            bool shown = k < ShownResults;
            if (e.ActiveSelf != shown) e.SetActive(shown);
            if (shown) FillResult(e, count - 1 - k);
        }
    }
}
