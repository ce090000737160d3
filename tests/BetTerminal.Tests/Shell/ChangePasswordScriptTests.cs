using BetTerminal.Shell.Login;
using BetTerminal.Tests.Data;
using Engine;

namespace BetTerminal.Tests.Shell;

public class ChangePasswordScriptTests : SessionTest
{
    private readonly Canvas _canvas;
    private readonly ChangePasswordScript _script;

    public ChangePasswordScriptTests()
    {
        _canvas = WidgetFactory.Canvas("ChangePasswordCanvas");
        _script = _canvas.SceneObject.AddComponent<ChangePasswordScript>();
        _script.inputFieldOld = WidgetFactory.InputField(_canvas.SceneObject, "Old", default, new(200, 40));
        _script.inputFieldNew = WidgetFactory.InputField(_canvas.SceneObject, "New", default, new(200, 40));
        Host.Step();
    }

    [Fact]
    public void The_canvas_closes_once_the_change_is_accepted_and_at_once_when_it_already_was()
    {
        _script.ResetPassword();
        Host.StepSeconds(2.5);
        Assert.True(_canvas.Enabled);

        Globals.ispasssetReq = true;
        Host.StepSeconds(1.1);
        Assert.False(_canvas.Enabled);
        Assert.False(Globals.ispasssetReq);

        _canvas.Enabled = true;
        Globals.ispasssetReq = true;
        _script.ResetPassword();
        Assert.False(_canvas.Enabled);
    }

    [Fact]
    public void Leaving_the_canvas_empties_both_fields()
    {
        _script.inputFieldOld!.Text = "old";
        _script.inputFieldNew!.Text = "new";
        _canvas.SceneObject.SetActive(false);
        Assert.Equal("", _script.inputFieldOld.Text);
        Assert.Equal("", _script.inputFieldNew.Text);
    }
}
