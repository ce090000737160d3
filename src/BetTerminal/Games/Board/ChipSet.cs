namespace BetTerminal.Games.Board;

/// <summary>
/// A game's ten chips as its chip panel and play-scheme panel offer them: one table of values (the one the
/// chips are drawn and named by, and the stake a chip places), the game's switches of which chips the
/// player wants on the row, its chosen chip, and where the chosen stake goes.
/// <para>
/// A chip above the level's largest stake is never offered, and the row always has a chosen chip while it
/// shows any: a chip switched off, or above the level, gives the choice to the smallest one shown that
/// reaches the level's minimum, so the stake a press places is always a chip the row shows.
/// </para>
/// </summary>
public sealed class ChipSet
{
    public const string NoBalanceText = "You Don't have enough balance to use this Chip!!";

    private readonly int[] _values;
    private readonly Func<bool[]> _switches;
    private readonly Func<int> _getIndex;
    private readonly Action<int> _setIndex;
    private readonly Action<int> _setStake;
    private readonly int[] _shown;

    /// <param name="values">The chips' values in row order (ten).</param>
    /// <param name="switches">The game's switches, one per chip (read at every use: the shared state may be replaced).</param>
    /// <param name="firstOnRow">The first chip the chip row shows (the play-scheme panel shows all).</param>
    /// <param name="getIndex">The chosen chip's index; −1 for none.</param>
    /// <param name="setIndex">Stores the chosen chip's index.</param>
    /// <param name="setStake">Stores the stake a press places; 0 for none.</param>
    public ChipSet(int[] values, Func<bool[]> switches, int firstOnRow, Func<int> getIndex, Action<int> setIndex, Action<int> setStake)
    {
        ArgumentNullException.ThrowIfNull(values);
        if (firstOnRow < 0 || firstOnRow >= values.Length) throw new ArgumentOutOfRangeException(nameof(firstOnRow));
        _values = (int[])values.Clone();
        _switches = switches;
        _getIndex = getIndex;
        _setIndex = setIndex;
        _setStake = setStake;
        FirstOnRow = firstOnRow;
        _shown = new int[values.Length];
        Table = new ChipTable(_values.Select(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray(), _values);
    }

    /// <summary>The chips' values in row order.</summary>
    public IReadOnlyList<int> Values => _values;

    /// <summary>The chips by their object names (each named by its value).</summary>
    public ChipTable Table { get; }

    public int FirstOnRow { get; }

    public int Count => _values.Length;

    /// <summary>The chips on the row after the last refresh, in row order.</summary>
    public ReadOnlySpan<int> Shown => _shown.AsSpan(0, ShownCount);

    public int ShownCount { get; private set; }

    /// <summary>Whether the player has chip <paramref name="index"/> switched on.</summary>
    public bool IsOn(int index) => _switches() is { } on && (uint)index < (uint)on.Length && on[index];

    /// <summary>The index of the chip of <paramref name="value"/>; −1 for a value outside the table.</summary>
    public int IndexOf(int value) => Array.IndexOf(_values, value);

    /// <summary>The level's smallest and largest stake of its first bet kind; (0, 0) for a level the terminal has no record of.</summary>
    public static (int Min, int Max) LevelLimits()
    {
        int level = Globals.currentGameLevel - 1;
        if (Globals.limit is not { } limits || level < 0 || level >= limits.Length || limits[level] is not { } record) return (0, 0);
        int min = record.ld0 is { Length: > 0 } && WireText.TryParseInt(record.ld0[0], out int a) ? a : 0;
        int max = record.ld1 is { Length: > 0 } && WireText.TryParseInt(record.ld1[0], out int b) ? b : 0;
        return (min, max);
    }

    /// <summary>Whether chip <paramref name="index"/> is above the level's largest stake (a level without a maximum offers every chip).</summary>
    public bool AboveLevel(int index, int max) => max > 0 && _values[index] > max;

    /// <summary>
    /// The row's chips worked out again. At the screen's start (<paramref name="atStart"/>) the chips above
    /// the level's largest stake are switched off, and the chosen chip is the smallest reaching its
    /// minimum; after that a switched-off or unoffered choice passes to the smallest shown chip reaching the
    /// minimum. Returns the chosen chip's index, −1 when the row shows none (the stake is then 0).
    /// </summary>
    public int Refresh(bool atStart)
    {
        var (min, max) = LevelLimits();
        bool[] on = _switches();
        ShownCount = 0;
        for (int i = FirstOnRow; i < _values.Length; i++)
        {
            if (AboveLevel(i, max))
            {
                if (atStart && i < on.Length) on[i] = false;
                continue;
            }
            if (i < on.Length && on[i]) _shown[ShownCount++] = i;
        }
        int chosen = Choice(_values, Shown, atStart ? -1 : _getIndex(), min);
        _setIndex(chosen);
        _setStake(chosen >= 0 ? _values[chosen] : 0);
        return chosen;
    }

    /// <summary>
    /// The chip a row chooses among the chips it shows (<paramref name="shown"/>, indices into
    /// <paramref name="values"/> in row order): <paramref name="chosen"/> while the row shows it, else the
    /// smallest shown reaching <paramref name="min"/>, else the first shown; −1 when the row shows none.
    /// Every chip row keeps to it, so a chip switched off never stays the one a press places.
    /// </summary>
    public static int Choice(IReadOnlyList<int> values, ReadOnlySpan<int> shown, int chosen, int min)
    {
        ArgumentNullException.ThrowIfNull(values);
        if (chosen >= 0 && shown.IndexOf(chosen) >= 0) return chosen;
        foreach (int i in shown)
            if (values[i] >= min) return i;
        return shown.Length > 0 ? shown[0] : -1;
    }

    /// <summary>A chip of the row pressed: its value is the stake, its index the choice.</summary>
    public void Choose(int value)
    {
        if (value <= 0) return;
        int i = IndexOf(value);
        if (i >= 0) _setIndex(i);
        _setStake(value);
    }

    /// <summary>
    /// A play-scheme switch changed by the player. Switching a chip off always holds; switching one on needs
    /// a balance above the chip's worth in money and a level whose largest stake it does not pass. Returns
    /// whether the switch now is as asked; a refusal over the balance says why.
    /// </summary>
    public bool Switch(int index, bool on)
    {
        if ((uint)index >= (uint)_values.Length) return false;
        bool[] switches = _switches();
        if (index >= switches.Length) return false;
        if (on)
        {
            if (AboveLevel(index, LevelLimits().Max)) return false;
            if (Globals.userMoney <= BoardMoney.Cost(_values[index], 1))
            {
                MessageBox.Show(NoBalanceText);
                return false;
            }
        }
        switches[index] = on;
        return true;
    }
}
