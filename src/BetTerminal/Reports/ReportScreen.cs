using BetTerminal.Connectivity;
using BetTerminal.Shell.Menu;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// What every report canvas does alike: ask the record-database link and show a failure instead of
/// throwing it into the frame, hide and show the tab bar, and fill rows from a template whose children
/// are the cells.
/// </summary>
public static class ReportScreen
{
    /// <summary>
    /// Runs a query; a failed query is shown, and false returned, so that the caller keeps what it
    /// showed. A reply that holds what no record can hold (a count or size it does not have, a value
    /// out of range, a date that is no date) says that the server's reply could not be read; the
    /// detail goes to the log. A link that failed says so in its own words.
    /// </summary>
    public static bool TryQuery<T>(Func<T> query, out T result)
    {
        try
        {
            result = query();
            return true;
        }
        catch (Exception e) when (e is WireFormatException or ReportDataException)
        {
            result = default!;
            Client.DebugLog(e.Message);
            MessageBox.Show(UnreadableText);
            return false;
        }
        catch (Exception e) when (e is ZoltQueryException or InvalidOperationException)
        {
            result = default!;
            MessageBox.Show(e.Message);
            return false;
        }
    }

    /// <summary>The refusal of a reply as the user reads it; the screen keeps what it showed.</summary>
    public const string UnreadableText = ZOLT.UnreadableReplyText;

    /// <summary>
    /// Reads one day's results into the day's list for a result sheet. The query empties the game's list of
    /// today's results, which the screen still shows, and the day's list, which the sheet's rows were built
    /// from: the first comes back unless the day is today, and both when the day cannot be read (the
    /// failure shown, false returned).
    /// </summary>
    public static bool TryDayResults(ZOLT zolt, DateTime day, bool dayWise)
    {
        var today = Globals.DrawResultList.ToList();
        var shown = Globals.DrawResultListDayWise.ToList();
        Globals.DrawResultListDayWise.Clear();
        bool read = TryQuery(() => { zolt.Get_Results(day, dayWise); return true; }, out _);
        if (day.Date != Globals.GetServerTime().Date || !read)
        {
            Globals.DrawResultList.Clear();
            Globals.DrawResultList.AddRange(today);
        }
        if (!read)
        {
            Globals.DrawResultListDayWise.Clear();
            Globals.DrawResultListDayWise.AddRange(shown);
        }
        return read;
    }

    public static void ShowTabs(bool on) => GameSwtichOnTab.OnOffTabs?.Invoke(on);

    /// <summary>Destroys the children of a list from <paramref name="keep"/> on.</summary>
    public static void ClearFrom(SceneObject? parent, int keep = 0)
    {
        if (!SceneObject.Exists(parent)) return;
        for (int i = parent.ChildCount - 1; i >= keep; i--) SceneObject.Destroy(parent.GetChild(i));
    }

    /// <summary>A shown copy of a row template at the end of a list.</summary>
    public static SceneObject AddRow(SceneObject template, SceneObject parent)
    {
        var row = SceneObject.Instantiate(template, parent);
        row.SetActive(true);
        return row;
    }

    /// <summary>The text of cell <paramref name="index"/> of a row: the Text on the child or, failing that, in it.</summary>
    public static Text? CellText(SceneObject row, int index) =>
        index < row.ChildCount ? row.GetChild(index).GetComponent<Text>() ?? row.GetChild(index).GetComponentInChildren<Text>(true) : null;

    public static void SetCells(SceneObject row, IReadOnlyList<string> cells)
    {
        for (int i = 0; i < cells.Count; i++)
            if (CellText(row, i) is { } t) t.Content = cells[i];
    }

    public static void SetText(Text? text, string content)
    {
        if (Component.Exists(text)) text.Content = content;
    }

    public static void SetInteractable(Selectable? s, bool on)
    {
        if (Component.Exists(s)) s.Interactable = on;
    }

    /// <summary>The text printed through the game link's print routine; false (and the failure shown) when it did not print.</summary>
    public static bool Print(string text)
    {
        if (!Client.PrintingTerminal)
        {
            MessageBox.Show(Client.NotPrintingText);
            return false;
        }
        if (!Component.Exists(Client.clientObj))
        {
            MessageBox.Show(Client.PrintFailedText + "the terminal has no print link");
            return false;
        }
        if (!Client.clientObj.CallPrintExe("1", new System.Text.StringBuilder(text), true)) return false;
        MessageBox.Show(PrinterSettings.Current.Configured ? PrintedText : SpooledText);
        return true;
    }

    public const string PrintedText = "Report sent to the printer";
    public const string SpooledText = "Report kept in the print spool";
}
