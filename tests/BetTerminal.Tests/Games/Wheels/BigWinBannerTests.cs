/*
 * Tests the banner without a game session: one test calls the amount formatting directly, the
 * other builds the banner in a bare scene and steps it through two showings. The banner takes its
 * amount from the static total win, so that is set before each activation. Terminal statics are
 * reset before and after each case, to keep one case's win out of the next.
 */
using BetTerminal.Games.Wheels;
using Engine;

namespace BetTerminal.Tests.Games.Wheels;

/// <summary>The big-win banner on its own: the amount by scene, the chase of the star lights, a second showing.</summary>
public sealed class BigWinBannerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly EngineErrors _errors;

    public BigWinBannerTests()
    {
        TerminalStatics.Reset();
        _errors = new EngineErrors(_host.World);
    }

    public void Dispose()
    {
        _errors.Dispose();
        TerminalStatics.Reset();
        // Comes last because it can throw, and the host's errors must not keep the statics from
        // being reset.
        _errors.AssertNoneUnexpected();
    }

    [Theory]
    [InlineData("TripleJackpot", 0, "")]
    [InlineData("TripleJackpot", 1234.5, "1234.50")]
    [InlineData("SingleTargetJP", 0, "0.00")]
    [InlineData("DOUBLEJP", 1234.5, "1234.50")]
    [InlineData("SoratJP", 1234.5, "earlier")]
    public void The_amount_is_written_as_the_scene_writes_money_and_an_unlisted_scene_keeps_its_text(string scene, double win, string shown)
    {
        // "earlier" is passed in as the text already shown; SoratJP is not a listed scene, so it
        // must come back unchanged.
        string expected = scene == "TripleJackpot" ? Globals.ConvertToDisplayMoney(win) : shown;
        Assert.Equal(expected, WinImageAnimScript.AmountFor(scene, win, "earlier"));
    }

    [Fact]
    public void Activated_it_shows_the_amount_after_a_second_and_four_lights_chase_round_the_ring_until_it_is_put_away()
    {
        SceneObject? banner = null;
        // The builder runs only when the scene loads, so the banner is null until then.
        _host.World.Scenes.Register("TripleJackpot", _ =>
        {
            var canvas = WidgetFactory.Canvas("Canvas", 0);
            banner = BigWinBanner.Build(canvas.SceneObject, "Winwindow", 640, 360, 640, 330);
        });
        _host.LoadScene("TripleJackpot");
        _host.Step();
        Globals.totalWin = 250;
        var script = banner!.GetComponent<WinImageAnimScript>()!;
        var amount = banner.Find("WinImage/AmountPlate/Amount")!.GetComponent<Text>()!;

        banner.SetActive(true);
        _host.StepSeconds(0.5);
        Assert.False(amount.Enabled);
        Assert.Equal(0, script.LitStars());
        Assert.Equal(1, script.m_WinImageAnim!.GetInteger("WinImage"));
        _host.StepSeconds(1);
        Assert.True(amount.Enabled);
        Assert.Equal(Globals.ConvertToDisplayMoney(250), amount.Content);
        // The peak shows that four lights are reached, while the range check in each frame shows
        // that they are never exceeded.
        int most = 0;
        for (int i = 0; i < 60; i++)
        {
            _host.Step();
            most = Math.Max(most, script.LitStars());
            Assert.InRange(script.LitStars(), 0, 4);
        }
        Assert.Equal(4, most);
        _host.StepSeconds(1);
        Assert.Equal(2, script.m_WinImageAnim!.GetInteger("WinImage"));
        Assert.InRange(script.LitStars(), 1, 4);

        // Put away and shown again, it starts afresh: stars at rest, the amount hidden for a second.
        banner.SetActive(false);
        // A different amount from the first 250, so text left from the earlier showing would fail
        // the last check.
        Globals.totalWin = 80;
        banner.SetActive(true);
        _host.Step();
        Assert.Equal(0, script.LitStars());
        Assert.False(amount.Enabled);
        _host.StepSeconds(1.2);
        Assert.Equal(Globals.ConvertToDisplayMoney(80), amount.Content);
    }
}
