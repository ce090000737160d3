using BetTerminal.Games.CardTable;
using Engine;
using TestSupport;

namespace BetTerminal.Tests.Games.CardTable;

/// <summary>A card table's tickets in the history panel: the row of a played round and its bet detail settled from the stored draw.</summary>
public abstract class CardHistoryTests(GameUnderTest game) : CardTableSceneTest(game)
{
    /// <summary>Plays one on-demand round with these stakes (spot, chip) to its end and opens the history.</summary>
    protected SceneObject PlayAndOpenHistory(string code, string result, params (string Spot, int Chip)[] stakes)
    {
        Session.Server.Control.ForceNextResult(code, result);
        Enter(code);
        foreach (var (spot, chip) in stakes)
        {
            Chip(chip);
            Spot(spot);
        }
        Ui.Click("PlayButton");
        Assert.True(DealToItsEnd(), $"the deal did not end: {Message}");
        PollUntil(() => false, 0.3);
        Ui.Click("HistoryButton");
        Host.Step(2);
        var rows = At("HistoryPanel", "Panel/PanelHistoryList");
        return Assert.Single(rows.Children, r => r.ActiveSelf);
    }

    protected static string Cell(SceneObject row, string name) => row.Find(name)!.GetComponent<Text>()!.Content;

    /// <summary>The detail's lines of a row's cell: name, amounts, marked as won.</summary>
    protected (string Name, string Amount, bool Won)[] Detail(SceneObject row, string cell)
    {
        ClickAt(row.Find(cell)!);
        Host.Step();
        var popup = SceneObject.FindByName(CardTableScreen.DetailName)!;
        return popup.Find("Lines")!.Children.Select(l => (Cell(l, "Name"), Cell(l, "Amount"), l.Find("Won")!.ActiveSelf)).ToArray();
    }
}

public sealed class AndarBaharHistoryTests() : CardHistoryTests(CardTableSession.AndarBahar)
{
    [Fact]
    public void A_played_ticket_lists_its_draw_and_its_bets_settled_with_the_first_card_side_pay()
    {
        // King of spades, then the king of hearts to Bahar at once: Bahar wins on its first card.
        var row = PlayAndOpenHistory("AS1", "SK HK", ("Bahar", 10), ("Heart", 10), ("Red", 10));
        Assert.Equal("BAHAR  SK", Cell(row, "Result"));
        Assert.True(row.Find("Highlight")!.ActiveSelf);
        string Paid(float ratio) => BetTerminal.Reports.GameHistory.Text(10 * ratio * Globals.ABMrp);
        Assert.Equal(
            [("Bahar", "10 : " + Paid(Globals.AB_ABPay1stCard), true), ("Hearts", "10 : 0", false), ("Red", "10 : 0", false)],
            Detail(row, "TotalBet").OrderBy(l => l.Name, StringComparer.Ordinal));
        CloseDetailAndPressWin(row);
    }

    private void CloseDetailAndPressWin(SceneObject row)
    {
        Ui.Click("DetailClose");
        Host.Step();
        Assert.Equal(["Bahar"], Detail(row, "TotalWin").Select(l => l.Name));
    }
}

public sealed class BaccaratHistoryTests() : CardHistoryTests(CardTableSession.Baccarat)
{
    [Fact]
    public void A_banker_win_on_six_is_picked_out_and_paid_at_its_own_rate()
    {
        // Player two and three (5), banker ace and five (6): the banker wins on a total of 6.
        var row = PlayAndOpenHistory("BS1", "H2 C1 D3 S5", ("Banker", 10), ("Player", 10));
        Assert.Equal("BANKER  5 : 6", Cell(row, "Result"));
        Assert.True(row.Find("Highlight")!.ActiveSelf);
        Assert.Equal(
            [("Banker", "10 : " + BetTerminal.Reports.GameHistory.Text(10 * Globals.B_BankerPayWintotal6 * Globals.BaccaratMrp), true), ("Player", "10 : 0", false)],
            Detail(row, "TotalBet").OrderBy(l => l.Name, StringComparer.Ordinal));
        Assert.Equal(BetTerminal.Reports.GameHistory.Text(10 * Globals.B_BankerPayWintotal6 * Globals.BaccaratMrp), Cell(row, "TotalWin"));
    }
}
