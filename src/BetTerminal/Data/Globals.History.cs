namespace BetTerminal.Data;

// Undo stacks, ticket history, the last bet, the statement and panel state.
public static partial class Globals
{
    // Undo stacks, pushed by the bet spots and popped by the screens' undo.
    public static Stack<Engine.Component> stackUndo = new();
    public static Stack<int> stackUndoVal = new();
    public static Stack<string> StackTag = new();
    public static Stack<Engine.Component> stackBaccaratUndo = new();
    public static Stack<int> stackBaccaratUndoVal = new();
    public static Stack<TripleUndo> tripleUndoStack = new();
    public static Stack<DoubleUndo> DoubleUndoStack = new();

    public static List<history_struct> listHistory = new();
    public static lastbet_struct objLastBet = new();
    public static zolt_custTran[]? GetOpeingCloseindDATA = null;
    public static lsbdetl2[]? GetlsbDetails = null;

    /// <summary>The print log of the last sale reply and its print jobs.</summary>
    public static string RAWDATA = "";
    public static string BetPlacedTime = "";
    public static ushort REPRINT_COUNT = 5;

    // Sound settings, held for the run only.
    public static bool m_backgroundMusicState = true;
    public static float m_bgMusicSliderValue = 1;

    public static Engine.Color onColor = Theme.Base.On;
    public static Engine.Color offColor = Theme.Base.Off;

    /// <summary>Lines of the last text file read by <see cref="ReadSceneTxt"/>.</summary>
    public static List<string> fileLines = new();

    /// <summary>Reads a text file whole and keeps its lines (split at line feeds) in <see cref="fileLines"/>.</summary>
    public static void ReadSceneTxt(string fileName)
    {
        fileLines = new List<string>(File.ReadAllText(fileName).Split('\n'));
    }
}
