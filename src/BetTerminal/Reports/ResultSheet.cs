using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// The result sheet: the draw results of one day for the open game, one row per draw in the layout of the
/// open scene, the last draw on top. It reloads when the picker hands a date over. A result its layout
/// cannot show leaves a blank cell.
/// </summary>
public class ResultSheet : DayResultScreen
{
    public static ResultSheet? M_Obj;

    /// <summary>The rows and a row: "Time", "Text1", "Text2" texts, "Pic1" to "Pic3" images and a "Badge" with a text.</summary>
    public SceneObject? M_ResultSheet, m_ResultObj;

    /// <summary>The heads over the two texts and the pictures, named by the open game.</summary>
    public Text?[] Heads = new Text?[3];

    public IReadOnlyList<ResultRow> Rows { get; private set; } = [];

    protected override void Wake() => M_Obj = this;

    protected override void OnDestroy()
    {
        if (M_Obj == this) M_Obj = null;
    }

    /// <summary>Opens the sheet on a day, the tab bar hidden.</summary>
    public void Open(DateTime day)
    {
        Globals.SelectedDateCalendare = day;
        M_ResultCanvas?.SetActive(true);
        ReportScreen.ShowTabs(false);
        SelectedDate();
    }

    public override void SelectedDate()
    {
        if (!IsOpen) return;
        DateTime day = ShowChosenDay();
        if (Link() is not { } zolt)
        {
            KeepShownDay();
            return;
        }
        if (!ReportScreen.TryDayResults(zolt, day, dayWise: true))
        {
            KeepShownDay();
            return;
        }
        ClearInstantitae();
        Shown(day);
        ResultSheetMember();
    }

    public void ResultSheetMember()
    {
        ReportScreen.ShowTabs(false);
        var (text1, text2, pictures) = Games.GameReports.Current.ResultHeads(Globals.GetSceneName());
        ReportScreen.SetText(Heads[0], text1);
        ReportScreen.SetText(Heads[1], text2);
        ReportScreen.SetText(Heads[2], pictures);
        Rows = ResultSheetCells.Rows(Globals.GetSceneName(), Globals.CurrentGameLetter(), Globals.DrawResultListDayWise);
        if (Rows.Count == 0)
        {
            MessageBox.Show(ResultSheetCells.NoResultText);
            return;
        }
        if (!SceneObject.Exists(m_ResultObj) || !SceneObject.Exists(M_ResultSheet)) return;
        foreach (var r in Rows)
        {
            var row = ReportScreen.AddRow(m_ResultObj, M_ResultSheet);
            Set(row, "Time", r.Time);
            Set(row, "Text1", r.Text1);
            Set(row, "Text2", r.Text2);
            for (int i = 1; i <= 3; i++)
            {
                var pic = row.Find("Pic" + i);
                if (pic is null) continue;
                Sprite? sprite = i < r.Pictures.Length ? r.Pictures[i] : null;
                pic.SetActive(sprite is not null);
                if (pic.GetComponent<Image>() is { } img) img.Sprite = sprite;
            }
            var badge = row.Find("Badge");
            if (badge is not null)
            {
                badge.SetActive(r.Badge.Length > 0);
                ReportScreen.SetText(badge.GetComponentInChildren<Text>(true), r.Badge);
            }
            if (r.Dark && row.GetComponent<Image>() is { } back) back.Color = Theme.Base.Black;
        }
    }

    private static void Set(SceneObject row, string name, string text) => ReportScreen.SetText(row.Find(name)?.GetComponent<Text>(), text);

    public void ClearInstantitae()
    {
        ReportScreen.ClearFrom(M_ResultSheet);
        Rows = [];
    }

    protected override void ClearRows() => ClearInstantitae();
}
