/*
 * Drives the header of the Pick 3 screen, mainly by clicking its buttons and reading the objects
 * they switch. The balance test follows two clicks from hidden to shown and back; the logout test
 * tries to leave while a sale is out, then again after the reply. The headless platform counts
 * quit requests, which lets the test see a logout without ending the test run.
 */
using BetTerminal.Games.NumberTable;
using BetTerminal.Reports;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.Pick3;

/// <summary>The balance button, the information button and the logout of the Pick 3 screen, clicked as a user would.</summary>
public sealed class Pick3HeaderButtonsTests : Pick3SceneTest
{
    private HeadlessPlatform Platform => (HeadlessPlatform)Host.World.Platform;

    [Fact]
    public void The_balance_opens_hidden_and_each_click_of_its_button_shows_or_hides_it()
    {
        var screen = Open();
        var balance = screen.BalanceText!;
        Assert.False(balance.SceneObject.ActiveSelf);
        // The balance and its placeholder are separate objects, and exactly one is active at each
        // check.
        Assert.True(screen.BalanceHideText!.SceneObject.ActiveSelf);
        Assert.Equal("SHOW", screen.BalanceButtonText!.Content);

        ClickAt(Ui.Find("BalanceButton"));
        Host.Step();
        Assert.True(balance.SceneObject.ActiveSelf);
        Assert.False(screen.BalanceHideText.SceneObject.ActiveSelf);
        Assert.Equal(Globals.ConvertToDisplayMoney(Globals.userMoney), balance.Content);
        Assert.Equal("HIDE", screen.BalanceButtonText.Content);

        ClickAt(Ui.Find("BalanceButton"));
        Host.Step();
        Assert.False(balance.SceneObject.ActiveSelf);
        Assert.True(screen.BalanceHideText.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_information_button_opens_the_lottery_information_panel()
    {
        Open();
        Assert.False(LotteryInfoCanvas.instance!.IsOpen);
        ClickAt(Ui.Find("InfoButton"));
        Host.Step();
        Assert.True(LotteryInfoCanvas.instance.IsOpen);
    }

    [Fact]
    public void Logout_ends_the_program_but_not_while_a_sale_awaits_its_reply()
    {
        var screen = Open();
        TypeInto(screen.GridCells[12]!, "2");
        screen.Play();
        Assert.True(screen.SaleReplyAwaited);
        // No frame is stepped after Play, so the sale is still out when logout is called.
        screen.OnClickedLogout();
        Assert.Equal(0, Platform.QuitCount);
        Assert.Equal(NumberScreen.SaleAwaitedText, Message);
        CloseMessage();

        Assert.True(PollUntil(() => !screen.SaleReplyAwaited), Message);
        // The reply may bring up a message of its own; it is closed before the button is clicked.
        if (Message != "") CloseMessage();
        ClickAt(Ui.Find("LogoutButton"));
        Host.Step();
        Assert.Equal(1, Platform.QuitCount);
    }
}
