/*
 * Checks that values written to the session state or to a target interface reach the real widget
 * behind it, and that clicks travel back the other way. Each test builds widgets on one canvas,
 * wraps them in adapters such as AsTextTarget, and assigns or uses those adapters. The last two
 * tests cover copies made with Instantiate, which must work on their own widgets and not on those
 * they were copied from.
 */
using BetTerminal.Data;
using BetTerminal.Shell.Widgets;
using BetTerminal.Ui;
using BetTerminal.Tests.Data;
using Engine;

namespace BetTerminal.Tests.Ui;

/// <summary>The session state writes the engine's widgets through their adapters.</summary>
public class WidgetTargetsTests : SessionTest
{
    private readonly SceneObject _canvas;

    public WidgetTargetsTests() => _canvas = WidgetFactory.Canvas("Screen").SceneObject;

    [Fact]
    public void The_balance_and_total_bet_land_in_real_labels()
    {
        var balance = WidgetFactory.Text(_canvas, "Balance", "", default, new(200, 30));
        var total = WidgetFactory.Text(_canvas, "TotalBet", "", default, new(200, 30));
        Globals.balanceText = balance.AsTextTarget();
        Globals.totalBettext = total.AsTextTarget();
        OpenGame('C');
        // The total bet label shows the bet times this factor, 3 * 2 = 6.00, so the factor is set
        // before TotalBet writes the label.
        Globals.TripleMrp = 2;

        Globals.UserMoney = 1234.5;
        Globals.TotalBet = 3;
        Assert.Equal("1234.50", balance.Content);
        Assert.Equal("6.00", total.Content);
        Assert.Same(Globals.balanceText, balance.AsTextTarget()); // one adapter per widget
    }

    [Fact]
    public void A_button_adapter_switches_the_button_and_reports_its_clicks()
    {
        int clicks = 0;
        var button = WidgetFactory.Button(_canvas, "Play", "PLAY", default, new(120, 40));
        var target = button.AsButtonTarget();
        target.AddClickListener(() => clicks++);
        Host.Step();

        // The state drives the button from here: with no autoplay window showing, a total bet of 0
        // switches it off and a bet of 1 switches it on. A press while it is off must not reach
        // the listener.
        Globals.playButton = target;
        Globals.AutoPlayWindowShowing = () => false;
        Globals.TotalBet = 0;
        Assert.False(button.Interactable);
        button.Press();
        Assert.Equal(0, clicks);

        Globals.TotalBet = 1;
        Assert.True(button.Interactable);
        button.Press();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Colour_toggle_and_field_adapters_pass_through_to_their_widgets()
    {
        var label = WidgetFactory.Text(_canvas, "TextIP", "host", default, new(200, 30));
        IColorTarget colour = label.AsColorTarget();
        colour.color = new Color(0, 1, 0, 1);
        Assert.Equal(new Color(0, 1, 0, 1), label.Color);

        var toggle = WidgetFactory.Toggle(_canvas, "Remove", "Remove", default, new(120, 30));
        bool raised = false;
        toggle.OnValueChanged.AddListener(on => raised = on);
        var t = toggle.AsToggleTarget();
        Host.Step();
        // Setting isOn through the adapter has to raise the widget's own change event as well as
        // its state, which the raised flag records.
        t.isOn = true;
        t.interactable = false;
        Assert.True(toggle.IsOn);
        Assert.True(raised);
        Assert.False(toggle.Interactable);

        var field = WidgetFactory.InputField(_canvas, "Barcode", default, new(200, 40));
        var f = field.AsInputFieldTarget();
        f.text = "12345";
        Assert.Equal("12345", field.Text);
        Assert.Equal("12345", f.text);
    }

    [Fact]
    public void A_copied_box_writes_its_own_text_not_the_templates()
    {
        var templates = new SceneObject("Templates");
        var template = MessageBox.BuildTemplate(templates);
        var copy = SceneObject.Instantiate(template);
        copy.SetActive(true);
        copy.GetComponent<MsgBoxScript>()!.SetMessage("copied");

        // Both texts are read by the same path, so a copy still bound to the template's label
        // would show up as "copied" in the template and an empty text in the copy.
        Assert.Equal("copied", copy.GetChild(0).Find("MessageText")!.GetComponent<Text>()!.Content);
        Assert.Equal("", template.GetChild(0).Find("MessageText")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void A_click_source_on_a_holder_follows_its_button_and_a_copy_follows_the_copied_button()
    {
        var holder = new SceneObject("Box", _canvas);
        var button = WidgetFactory.Button(holder, "Frame", "", default, new(120, 40));
        button.ClickSourceOn(holder);
        // The copy is made before any listener is added, so each counter belongs to one holder.
        // The copied click source must follow the copied Frame button, found below by name.
        var copy = SceneObject.Instantiate(holder);
        int clicks = 0, copyClicks = 0;
        holder.GetComponent<IClickSource>()!.AddClickListener(() => clicks++);
        copy.GetComponent<IClickSource>()!.AddClickListener(() => copyClicks++);
        Host.Step();

        copy.Find("Frame")!.GetComponent<Button>()!.Press();
        Assert.Equal((0, 1), (clicks, copyClicks));
        button.Press();
        Assert.Equal((1, 1), (clicks, copyClicks));
    }
}
