using System.Globalization;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable.Joker;

// Typed stakes: a card's own field and the quick entry of a rank or suit set stakes on the same board
// as the chips, through the same checks, so the total and the sale always hold what the cards show.
public partial class JOKER
{
    /// <summary>Set while the screen writes its fields itself: their handlers then do nothing.</summary>
    public static bool IsIPBusy;

    /// <summary>The cards' typed-stake fields, in <see cref="CardNames"/> order.</summary>
    public JOCKER_INPUTFIELD?[] CardCells = new JOCKER_INPUTFIELD?[12];

    /// <summary>Raised after a card's stake changed: the line buttons keep to what their cards hold.</summary>
    public static Action? CardsChanged;

    /// <summary>Set when a typed amount was refused or changed (raised to the minimum) at its commit.</summary>
    private bool _typedNoted;

    /// <summary>
    /// Sets a card's stake to <paramref name="units"/> (0 takes it off), through a chip's checks: betting
    /// open and no sale out, under the minimum raised to it (noted), over the maximum refused, the rise
    /// paid by the balance in money over the ticked draws, a newly staked card under the bet count. The
    /// change is one undo step, or joins <paramref name="step"/>. False when refused; <paramref name="note"/>
    /// says why (or that the amount was raised).
    /// </summary>
    public bool SetCard(int card, long units, out string note, Globals.UndoStep? step = null)
    {
        note = "";
        if ((uint)card >= (uint)CardStakes.Length || TableButtons[card] is null) return false;
        if (!Globals.boolInteractable || SaleReplyAwaited)
        {
            note = NoMoreBetsText;
            return false;
        }
        int before = CardStakes[card];
        units = Math.Max(0, units);
        if (units > 0)
        {
            float min = Globals.JokerMinLimit, max = Globals.JokerMaxLimit;
            if (StakeLimits.OverMaximum(units, max))
            {
                note = BET_CONTROLLER.UpperLimitText + StakeLimits.Number(max);
                return false;
            }
            if (units < min)
            {
                units = StakeLimits.WholeMinimum(min);
                note = BET_CONTROLLER.LowerLimitText + StakeLimits.Number(min);
                if (StakeLimits.OverMaximum(units, max)) return false;
            }
            if (units > before && !BET_CONTROLLER.CheckBalenceLimit((int)(units - before)))
            {
                note = BET_CONTROLLER.LowBalanceText;
                return false;
            }
            if (before == 0 && Board.Count >= Board.CountLimit)
            {
                note = StakeModel.BetLimitText;
                return false;
            }
        }
        int delta = (int)(units - before);
        if (delta == 0) return true;
        Board.Change(Board.Cards, card, delta);
        if (step != null) step.Add(JokerBoard.CardTag, card, delta);
        else Board.Undo.Push(JokerBoard.CardTag, card, delta);
        return true;
    }

    /// <summary>A card's field at the end of its edit: the typed amount becomes its stake, or the field shows the stake again.</summary>
    public void CommitCard(int card, string text)
    {
        _typedNoted = false;
        long units = Typed(text);
        if ((uint)card >= (uint)CardStakes.Length || units == CardStakes[card])
        {
            RedrawCard(card);
            return;
        }
        SetCard(card, units, out string note);
        RedrawCard(card);
        Noted(note);
    }

    /// <summary>
    /// A rank's or suit's quick entry: the amount becomes the stake of every card of the line, each through
    /// its own checks, as one undo step; one message names every refusal.
    /// </summary>
    public void CommitLine(char letter, string text)
    {
        int position = "JQK".Contains(letter) ? 0 : "CDHS".Contains(letter) ? 1 : -1;
        if (position < 0) return;
        _typedNoted = false;
        long units = Typed(text);
        var step = Board.Undo.NewStep();
        var notes = new List<string>();
        foreach (int card in SortData(letter, position))
        {
            SetCard(card, units, out string note, step);
            RedrawCard(card);
            if (note.Length > 0 && !notes.Contains(note)) notes.Add(note);
        }
        if (step.Count > 0) Board.Undo.Push(step);
        Noted(string.Join("\n", notes));
    }

    private void Noted(string note)
    {
        if (note.Length == 0) return;
        _typedNoted = true;
        MessageBox.Show(note);
    }

    /// <summary>A typed amount: digits only (the field admits no other), empty for 0; too long a run reads as over any maximum.</summary>
    private static long Typed(string text) =>
        text.Length == 0 ? 0 : long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long v) ? v : long.MaxValue;

    /// <summary>
    /// The buy ends an edit under way, so what the player typed is on the ticket before it is sold; an amount
    /// that was refused or raised stops the buy, so the player sees the ticket that would be sold.
    /// </summary>
    private bool CommitEditUnderWay()
    {
        // An edit that ended as the BUY button was pressed said why its amount was not taken: read first.
        if (_typedNoted && SceneObject.Exists(MessageBox.instance)) return false;
        if (EventSystem.For(World).FocusedField is not { } field) return true;
        if (field.GetComponent<JOCKER_INPUTFIELD>() == null && field.GetComponent<JokerQuickEntry>() == null) return true;
        _typedNoted = false;
        field.DeactivateInputField();
        return !_typedNoted;
    }
}
