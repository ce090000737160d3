using BetTerminal.Games.NumberTable.FourDigit;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.FourDigit;

/// <summary>4-digit tickets typed on the grid over series and pages, bought against the loopback server and read back from its tickets.</summary>
public sealed class FourDigitTicketTests : FourDigitSceneTest
{
    [Fact]
    public void A_ticket_over_two_series_and_two_pages_is_sold_once_per_series_game_with_its_codes_and_money()
    {
        var screen = Open();
        Assert.Equal(1, GameManager4D.GameNameIdentifierIndex);
        Assert.Equal("0000-0999", Label(screen.SeriesToggles[0]));
        Assert.Equal("1000-1999", Label(screen.SeriesToggles[1]));
        Assert.Equal("0000", screen.CellLabels[0]!.Content);

        TypeInto(12, "7");                      // 0012
        Click(screen.PageToggles[3]);
        Assert.Equal("0312", screen.CellLabels[12]!.Content);
        TypeInto(12, "2");                      // 0312
        Click(screen.SeriesToggles[3]);         // series 3
        Click(screen.PageToggles[4]);
        Assert.Equal("3400-3499", Label(screen.PageToggles[4]));
        TypeInto(99, "5");                      // 3499
        Click(screen.RateToggles[1]);           // rate 2
        Assert.Equal((7, 2, 5), (screen.TableArray[0, 12], screen.TableArray[0, 312], screen.TableArray[3, 499]));
        Assert.Equal("14", screen.TotalQty!.Content);
        Assert.Equal("28", screen.TotalAmount!.Content);
        // The active series' page 4: 5 at rate 2.
        Assert.Equal(("5", "10"), (screen.QTY_GAMEOBJECT[4]!.Content, screen.AMT_GAMEOBJECT[4]!.Content));
        double before = Globals.UserMoney;

        screen.Buy_popup();
        Assert.True(screen.SaleReplyAwaited);
        screen.Buy_popup();                      // a second buy while the sale is out sends nothing
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited), Message);
        Assert.Equal(before - 28, Globals.UserMoney, 2);
        Assert.Equal(0, screen.TableArray[3, 499]);
        Assert.Equal("", screen.TotalAmount.Content);

        var sold = screen.SoldShown!;
        var tickets = Enumerable.Range(sold.FirstTran, sold.LastTran - sold.FirstTran + 1).Select(t => Session.Server.Control.Ticket(t)!).ToList();
        Assert.Equal(["0009", "3039"], tickets.Select(t => t.GameCode.Trim()).Order());
        var lines = tickets.SelectMany(t => t.Lines.Select(l => (t.GameCode.Trim(), l.Pattern.Trim(), l.Qty))).Order().ToList();
        // Two units of the rate per quantity: the line carries quantity x (rate / unit price).
        Assert.Equal([("0009", "012", 14), ("0009", "312", 4), ("3039", "499", 10)], lines);
    }

    private static string Label(Toggle? t) => t!.SceneObject.GetComponentInChildren<Text>(includeInactive: true)!.Content;
}
