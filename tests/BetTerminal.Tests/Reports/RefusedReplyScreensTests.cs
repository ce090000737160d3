using BetTerminal.Connectivity;
using BetTerminal.Reports;
using Engine;
using OperatorServer.Control;

namespace BetTerminal.Tests.Reports;

/// <summary>
/// The report screens against the loopback server when the record database spoils its next reply: each
/// screen says so, keeps the rows and the day it showed, and the next query of the same link is answered
/// as if nothing had happened (a reply longer than it announced, or one refused before its last part
/// came, leaves nothing that spoils it).
/// </summary>
public sealed class RefusedReplyScreensTests : IDisposable
{
    private static readonly DateTime Today = ScriptedDay.Today, Yesterday = ScriptedDay.Today.AddDays(-1);

    private readonly ScriptedDay _day = new(new HeadlessHost());
    private readonly ReportCanvases _c;

    public RefusedReplyScreensTests()
    {
        _c = ReportCanvasBuilder.Build();
        _day.Host.Step();
        // A reply cut short ends by the bound; a short one keeps the table quick.
        LinkSettings.ReplyTimeout = TimeSpan.FromMilliseconds(300);
        // A reply of several parts comes part by part, as from a busy server: what has come of a refused
        // reply by the time it is refused is not all of it.
        _day.Server.Control.SetPartGap(LinkKind.Db, TimeSpan.FromMilliseconds(30));
    }

    public void Dispose() => _day.Dispose();

    private static int Rows(SceneObject? list) => list!.Children.Count(c => c.ActiveSelf);

    private static string Cell(SceneObject row, int i) => ReportScreen.CellText(row, i)!.Content;

    /// <summary>A screen: what shows it first, what asks again for another day or the same range, and what it shows.</summary>
    private sealed record Screen(Action First, Action Again, Func<string> Shown);

    private Screen Of(string name) => name switch
    {
        "result sheet" => new(
            () => { _day.OpenGame("TJ1"); _c.Results.Open(Yesterday); },
            () => { Globals.SelectedDateCalendare = Today; _c.Results.SelectedDate(); },
            () => _c.Results.m_DateText!.Content + " " + string.Join(",", _c.Results.M_ResultSheet!.Children.Select(r => r.Find("Text1")!.GetComponent<Text>()!.Content))),
        "result dialog" => new(
            () => { _day.OpenGame("TJ1"); _c.ResultDialog.Open(Yesterday); },
            () => _c.ResultDialog.Click_Ok(Today),
            () => _c.ResultDialog.Title!.Content + " " + string.Join(",", _c.ResultDialog.ThreeDigitContent!.Children.Select(r => Cell(r, 1)))),
        "four-digit sheet" => new(
            () => { FourDigitDay(); _c.FourDigit.Open(Today); _c.FourDigit.ToogleClick(1); },
            () => { Globals.SelectedDateCalendare = Yesterday; _c.FourDigit.SelectedDate(); },
            () => _c.FourDigit.m_DateText!.Content + " " + string.Join(",", _c.FourDigit._scrollviewContent!.Children.Select(r => Cell(r, 9)))),
        "day-wise report" => new(
            () => { _c.DayWise.Open(); _c.DayWise.ShowList(); },
            () => _c.DayWise.ShowList(),
            () => string.Join(",", _c.DayWise.ScrolliveiwParent!.Children.Select(r => Cell(r, 0) + "/" + Cell(r, 1))) + " " + _c.DayWise.printButton!.Interactable),
        "game-wise report" => new(
            () => { _c.GameWise.Open(); _c.GameWise.ShowList(); },
            () => _c.GameWise.ShowList(),
            () => string.Join(",", _c.GameWise.ScrolliveiwParent!.Children.Select(r => Cell(r, 0))) + " " + _c.GameWise.printstringdata.Length),
        "statement" => new(
            () => { _day.OpenGame("TJ1"); _c.Statement.CanvasOpen(); },
            () => _c.Statement.CanvasOpen(),
            () => string.Join(",", _c.Statement.Parent!.Children.Select(r => Cell(r, 0) + "/" + Cell(r, 6)))),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    private void FourDigitDay()
    {
        _day.Server.Control.ForceNextResult("1019", "012");
        _day.Server.Control.DrawNow("1019");
        _day.OpenGame("1019");
        Globals.FOURDIGITLIST = Enumerable.Range(0, Globals.GameList!.Length).ToList();
    }

    public static TheoryData<string, MalformedReply> Cases()
    {
        var data = new TheoryData<string, MalformedReply>();
        foreach (var screen in new[] { "result sheet", "result dialog", "four-digit sheet", "day-wise report", "game-wise report", "statement" })
            foreach (var kind in new[] { MalformedReply.ShortBody, MalformedReply.ForeignType, MalformedReply.ShortLength, MalformedReply.TruncatedBody })
                data.Add(screen, kind);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_spoilt_reply_is_said_the_screen_keeps_what_it_showed_and_the_next_query_is_answered(string name, MalformedReply kind)
    {
        var screen = Of(name);
        screen.First();
        string shown = screen.Shown();
        MessageBoxes.Close();

        _day.Server.Control.SendMalformedNext(LinkKind.Db, kind);
        screen.Again();

        string said = MessageBoxes.Open ?? "";
        if (kind == MalformedReply.TruncatedBody) Assert.Contains(Client.ReadFailedText, said);
        else Assert.Equal(ReportScreen.UnreadableText, said);
        Assert.Equal(shown, screen.Shown());
        MessageBoxes.Close();

        // The link goes on: nothing of the spoilt reply is read as the answer to the next query.
        screen.Again();
        Assert.NotEqual(ReportScreen.UnreadableText, MessageBoxes.Open);
        Assert.DoesNotContain(Client.ReadFailedText, MessageBoxes.Open ?? "");
    }

    [Fact]
    public void After_a_failed_day_the_four_digit_sheet_and_the_result_dialog_show_the_day_before_again()
    {
        FourDigitDay();
        var canvas = _c.FourDigit;
        canvas.Open(Today);
        canvas.ToogleClick(1);
        Assert.Equal("1012", Cell(Assert.Single(canvas._scrollviewContent!.Children), 9));

        _day.Server.Control.SendMalformedNext(LinkKind.Db, MalformedReply.ShortBody);
        Globals.SelectedDateCalendare = Yesterday;
        canvas.SelectedDate();
        MessageBoxes.Close();
        Globals.SelectedDateCalendare = Today;
        canvas.SelectedDate();
        Assert.Equal("1012", Cell(Assert.Single(canvas._scrollviewContent.Children), 9));
        canvas.ExitRsultCanvs();

        var dialog = _c.ResultDialog;
        dialog.Open(Yesterday);
        dialog.ToogleClick(1);
        Assert.Empty(dialog.FourDigitContent!.Children);
        MessageBoxes.Close();
        dialog.Click_Ok(Today, 1);
        Assert.Equal("1012", Cell(Assert.Single(dialog.FourDigitContent.Children), 1));
        _day.Server.Control.SendMalformedNext(LinkKind.Db, MalformedReply.ForeignType);
        dialog.Click_Ok(Yesterday, 1);
        Assert.Equal(ReportScreen.UnreadableText, MessageBoxes.Open);
        MessageBoxes.Close();
        Assert.Equal("RESULT SHEET OF 05/03/2025", dialog.Title!.Content);
        Assert.Equal("1012", Cell(Assert.Single(dialog.FourDigitContent.Children), 1));
    }
}
