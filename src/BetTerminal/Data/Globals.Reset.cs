using System.Collections;
using System.Reflection;
using System.Text;

namespace BetTerminal.Data;

// Resets of the session state.
public static partial class Globals
{
    /// <summary>The name of the active scene.</summary>
    public static string GetSceneName() => Engine.World.HasCurrent ? Engine.World.Current.Scenes.ActiveSceneName : "";

    /// <summary>
    /// The reset of a left game: bets, draw times, history and undo state of the open game go; the
    /// catalogue, the chosen advance draws, payouts and limits stay until overwritten.
    /// </summary>
    public static void ClearAllGlobalsVar()
    {
        ecount = 0;
        DrawTimeArray = null;
        limit = null;
        DrawResultList.Clear();
        listHistory.Clear();
        listTimeSelected.Clear();
        StackTag.Clear();
        stackUndo.Clear();
        stackUndoVal.Clear();
        objLastBet.Clear();
        TotalBet = 0;
        totalWin = 0;
        totalBettext = null;
        totalWinText = null;
        balanceText = null;
        CurrentGameNumber = -1;
        currentGameLevel = -1;
        RestartBroadcastReseiver(false);
        m_chipON_OFF = NewChipSwitches();
        RouletteStarted = false;
    }

    /// <summary>
    /// Restores every default of the session state and of the other static state kept beside it (device
    /// identity, start-up reader, message box). For tests only; they must not run in parallel.
    /// </summary>
    public static void ResetForTests()
    {
        RestoreDefaults();
        AndroidUtil.ResetForTests();
        FileReader.ResetForTests();
        DeploymentSettings.Current = new DeploymentSettings();
        BetTerminal.Shell.Widgets.MessageBox.ResetForTests();
        BetTerminal.Reports.ReportSheet.reportSheet = null;
        BetTerminal.Reports.GameWiseReport.gameWiseReport = null;
    }

    // The field initialisers are the one list of defaults. The class set-up keeps a copy of what they
    // produced, and the test reset puts fresh copies of it back, so no default is written twice.
    // Taken in the class set-up's body, which runs after the initialisers of every part of the class.
    private static readonly (FieldInfo Field, object? Value)[] s_defaults;

    static Globals()
    {
        s_defaults = SnapshotDefaults();
    }

    private static (FieldInfo, object?)[] SnapshotDefaults() =>
        typeof(Globals).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(f => !f.IsLiteral && !f.IsInitOnly)
            .Select(f => (f, CopyOf(f.GetValue(null))))
            .ToArray();

    private static void RestoreDefaults()
    {
        foreach (var (field, value) in s_defaults) field.SetValue(null, CopyOf(value));
    }

    /// <summary>A copy deep enough that changes to the restored state never reach the saved defaults.</summary>
    private static object? CopyOf(object? value)
    {
        switch (value)
        {
            case null or string or Delegate or Type: return value;
            case StringBuilder sb: return new StringBuilder(sb.ToString());
            case Array array:
                var copy = (Array)array.Clone();
                if (!array.GetType().GetElementType()!.IsValueType)
                {
                    var index = new int[array.Rank];
                    CopyElements(array, copy, index, 0);
                }
                return copy;
        }
        var type = value.GetType();
        if (type.IsValueType) return value;
        if (value is IEnumerable items && type.IsGenericType)
        {
            // Lists, stacks and sets: a fresh collection with copies of the items, in their order.
            var list = items.Cast<object?>().Select(CopyOf).ToList();
            var push = type.GetMethod("Push");
            if (push != null) list.Reverse(); // a stack enumerates top first
            var fresh = Activator.CreateInstance(type)!;
            var add = push ?? type.GetMethod("Add")!;
            foreach (var item in list) add.Invoke(fresh, new[] { item });
            return fresh;
        }
        var clone = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(value, null)!;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.FieldType.IsValueType) f.SetValue(clone, CopyOf(f.GetValue(clone)));
        return clone;
    }

    private static void CopyElements(Array source, Array target, int[] index, int dim)
    {
        for (int i = 0; i < source.GetLength(dim); i++)
        {
            index[dim] = i;
            if (dim + 1 < source.Rank) CopyElements(source, target, index, dim + 1);
            else target.SetValue(CopyOf(source.GetValue(index)), index);
        }
    }
}
