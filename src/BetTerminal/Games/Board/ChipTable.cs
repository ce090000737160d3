namespace BetTerminal.Games.Board;

/// <summary>
/// A game's chips: their object names in row order and the value of each. Every chip toggle reads its
/// value here by its object name, so that the scene that draws a chip and the toggle that chooses it
/// agree on one table.
/// </summary>
public sealed class ChipTable
{
    /// <summary>The chip row's object names that most boards use, in row order.</summary>
    public static readonly IReadOnlyList<string> RowNames =
        ["Toggle00", "Toggle0", "Toggle1", "Toggle2", "Toggle3", "Toggle4", "Toggle5", "Toggle6", "Toggle7"];

    private readonly int[] _values;

    /// <summary>The values of the chips named by <see cref="RowNames"/>, in row order.</summary>
    public ChipTable(params int[] values) : this(RowNames, values) { }

    public ChipTable(IReadOnlyList<string> names, int[] values)
    {
        if (values.Length > names.Count) throw new ArgumentException("more chip values than chip names", nameof(values));
        Names = names;
        _values = values;
    }

    public IReadOnlyList<string> Names { get; }

    /// <summary>The value of a chip by its object name; 0 for a name outside the table.</summary>
    public int ValueOf(string name)
    {
        for (int i = 0; i < _values.Length; i++)
            if (Names[i] == name) return _values[i];
        return 0;
    }
}
