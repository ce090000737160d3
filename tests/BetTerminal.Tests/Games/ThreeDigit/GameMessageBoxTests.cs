/*
 * Runs the same checks over two message-box scripts, with the jackpot flag picking which script,
 * message static and open-box static take part. Open loads a scene holding just a template, sets
 * the message, then instantiates, activates and steps the copy. Live reads back the static the
 * chosen script keeps, so a test can compare it with the box in the scene.
 */
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Tests.Data;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>
/// The three-digit games' own names for the message box, built from the one box template: each shows its
/// screen's message, keeps the open box in its static, and closes after a second or on Escape.
/// </summary>
public sealed class GameMessageBoxTests : SessionTest
{
    private SceneObject? _template;

    private SceneObject Open(bool jackpot)
    {
        Host.World.Scenes.Register("Game", _ =>
        {
            // An inactive parent keeps the template from running as a box itself; the copy made
            // from it is switched on separately.
            var templates = new SceneObject("Templates");
            templates.SetActive(false);
            _template = jackpot ? MessageBox.BuildTemplate<TrippleJPMsgScript>(templates) : MessageBox.BuildTemplate<TrippleMsgScript>(templates);
        });
        Host.LoadScene("Game");
        if (jackpot) TrippleJPMainScript.message = "Dodezu text";
        else TripleMainScript.message = "Videvu text";
        var box = SceneObject.Instantiate(_template!);
        box.SetActive(true);
        Host.Step(); // the box starts
        return box;
    }

    private static MsgBoxScript? Live(bool jackpot) => jackpot ? TrippleJPMsgScript.msgBoxScript : TrippleMsgScript.msgBoxScript;

    [Theory]
    [InlineData(false, "Videvu text")]
    [InlineData(true, "Dodezu text")]
    public void The_box_shows_the_games_message_and_closes_after_a_second(bool jackpot, string text)
    {
        var box = Open(jackpot);
        Assert.Same(box.GetComponent<MsgBoxScript>(), Live(jackpot));
        Assert.Equal(text, Live(jackpot)!.Message);
        // 0.9 s and then 0.2 s more put the checks on either side of the one-second life.
        Host.StepSeconds(0.9);
        Assert.False(box.IsDestroyed);
        Host.StepSeconds(0.2);
        Assert.True(box.IsDestroyed);
        Assert.Null(Live(jackpot));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_or_the_static_close_removes_the_open_box(bool jackpot)
    {
        var box = Open(jackpot);
        Host.Input.Press(Key.Escape);
        Host.Step();
        Assert.True(box.IsDestroyed);
        Assert.Null(Live(jackpot));

        // A second box from the same template shows that the static fills again after Escape
        // emptied it. The close takes no box argument, and its effect is checked after a step.
        box = SceneObject.Instantiate(_template!);
        box.SetActive(true);
        Host.Step();
        if (jackpot) TrippleJPMsgScript.CloseButtonClick();
        else TrippleMsgScript.CloseButtonClick();
        Host.Step();
        Assert.True(box.IsDestroyed);
        Assert.Null(Live(jackpot));
    }
}
