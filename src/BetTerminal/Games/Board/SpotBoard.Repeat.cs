namespace BetTerminal.Games.Board;

// The last bet and double-up: the board's stakes placed again, or doubled, through the checks a press passes.
public abstract partial class SpotBoard
{
    /// <summary>The sold board becomes the last bet: every kind's stakes copied, their total kept.</summary>
    public void SaveLastBet()
    {
        int total = 0;
        foreach (var k in Kinds)
        {
            int[] live = k.Stakes, last = k.Last;
            for (int i = 0; i < live.Length && i < last.Length; i++)
            {
                last[i] = live[i];
                total += live[i];
            }
        }
        TotalLastBet = total;
        LastBetPresent = true;
    }

    /// <summary>
    /// The last bet placed again in the board's place, as one step (not pushed: the screen pushes it when
    /// the step is the player's). It is checked as a press is: betting open, the balance paying it over the
    /// ticked draws, a last bet to place, each stake within its kind's limits (a level chosen since may
    /// allow less) and the spots within the bet count; refused, the board stays as it is and none is
    /// returned. <paramref name="clear"/> empties the board before the stakes go on.
    /// </summary>
    public Globals.UndoStep? ReplayLastBet(Action clear)
    {
        if (!StakeModel.LastBetAllowed(TotalLastBet, LastBetPresent, LowBalanceText)) return null;
        var kinds = new (int[] Stakes, float Min, float Max)[Kinds.Count];
        int spots = 0;
        for (int k = 0; k < kinds.Length; k++)
        {
            var kind = Kinds[k];
            kinds[k] = (kind.Last, kind.Min, kind.Max);
            foreach (int s in kind.Last) if (s != 0) spots++;
        }
        if (!StakeLimits.BoardWithin(kinds)) return null;
        if (spots > CountLimit)
        {
            StakeModel.Kept(StakeModel.BetLimitText);
            return null;
        }
        clear();
        var step = Undo.NewStep();
        foreach (var kind in Kinds)
        {
            int[] last = kind.Last;
            int n = Math.Min(last.Length, kind.Stakes.Length);
            for (int i = 0; i < n; i++)
            {
                if (last[i] == 0) continue;
                int s = last[i];
                Change(kind, i, s);
                step.Add(kind.Tag, i, s);
            }
        }
        return step;
    }

    /// <summary>
    /// Doubles every stake that the last bet holds too, as one step pushed when it changed anything. It is
    /// checked as a press is: double-up allowed (<see cref="StakeModel.DoubleUpAllowed"/>), the doubled
    /// board paid over the ticked draws, and no doubled stake over its kind's maximum (that kind is named).
    /// Refused, nothing changes and none is returned.
    /// </summary>
    public Globals.UndoStep? DoubleUp(bool timed, bool boardTakesInput)
    {
        if (!StakeModel.DoubleUpAllowed(timed, boardTakesInput)) return null;
        long added = 0;
        foreach (var k in Kinds) added += StakeLimits.DoubleUpAdds(k.Stakes, k.Last);
        if (!StakeModel.DoubleUpPaid(added, LowBalanceText)) return null;
        foreach (var k in Kinds)
        {
            if (!DoubledOver(k)) continue;
            StakeModel.Kept(k.DoubledOverText);
            return null;
        }
        var step = Undo.NewStep();
        foreach (var kind in Kinds)
        {
            int[] live = kind.Stakes, last = kind.Last;
            for (int i = 0; i < live.Length && i < last.Length; i++)
            {
                int s = live[i];
                if (s == 0 || last[i] == 0) continue;
                Total += s;
                step.Add(kind.Tag, i, s);
                live[i] = 2 * s;
                kind.Redraw(i);
            }
        }
        if (step.Count > 0) Undo.Push(step);
        return step;
    }

    /// <summary>Whether doubling would take one of the kind's doubled stakes over its maximum (every one, under a maximum of 0).</summary>
    private static bool DoubledOver(SpotKind kind)
    {
        int[] live = kind.Stakes, last = kind.Last;
        float max = kind.Max;
        for (int i = 0; i < live.Length && i < last.Length; i++)
            if (live[i] != 0 && last[i] != 0 && StakeLimits.OverMaximum(2L * live[i], max)) return true;
        return false;
    }
}
