using System.Collections;
using System.Numerics;
using Engine;

namespace BetTerminal.Games.Board;

/// <summary>
/// The chips of a table's draw leaving it (the card tables, Three Dice): each marked spot's chip is held
/// as won or lost in the shared lists (<see cref="Globals.m_winObj"/>, <see cref="Globals.m_looseObj"/>);
/// the lost ones leave the table first, then the won ones travel to the balance, each flight speeding up
/// to its target and the chip put back, hidden, where it lay.
/// </summary>
public static class ChipFlight
{
    /// <summary>A marked spot's chip held for its flight, won or lost.</summary>
    public static void Mark(SceneObject chip, bool won)
    {
        if (won) Globals.m_winObj.Add(new Globals.WinObjs { WinObj = chip, m_sped = 1 });
        else Globals.m_looseObj.Add(new Globals.LooseObjs { LooseObj = chip, m_sped = 1 });
    }

    /// <summary>
    /// Lost chips to <paramref name="loseTarget"/> first, then the won ones to <paramref name="winTarget"/>,
    /// on the table's clock; nothing flies after a refused sale.
    /// </summary>
    public static IEnumerator LostThenWon(GameTime time, SceneObject? loseTarget, SceneObject? winTarget, float seconds)
    {
        if (Globals.ecount != 0) yield break;
        yield return Fly(time, Globals.m_looseObj.Select(l => l.LooseObj).ToList(), loseTarget, seconds);
        yield return Fly(time, Globals.m_winObj.Select(w => w.WinObj).ToList(), winTarget, seconds);
        Globals.m_looseObj.Clear();
        Globals.m_winObj.Clear();
    }

    private static IEnumerator Fly(GameTime time, List<SceneObject?> chips, SceneObject? target, float seconds)
    {
        if (chips.Count == 0 || target == null) yield break;
        Vector2 to = target.Transform.WorldRect.Center;
        var moves = chips.Where(c => c != null && !c.IsDestroyed)
            .Select(c => (Chip: c!, Start: c!.Transform.LocalPosition, Delta: new Vector3(to - c!.Transform.WorldRect.Center, 0))).ToList();
        for (float t = 0; t < seconds; t += time.DeltaTime)
        {
            float f = t / seconds;
            foreach (var m in moves)
                if (!m.Chip.IsDestroyed) m.Chip.Transform.LocalPosition = m.Start + m.Delta * (f * f);
            yield return null;
        }
        foreach (var m in moves)
        {
            if (m.Chip.IsDestroyed) continue;
            m.Chip.Transform.LocalPosition = m.Start;
            m.Chip.SetActive(false);
        }
    }
}
