using System.Globalization;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>The draw the stakes go to, under the wheels, or that an on-demand draw is running; rewritten only when it changes.</summary>
public class DrawTimeLabel : Component
{
    public const string DrawRunningText = "DRAW IN PROGRESS";

    public Text? label;
    /// <summary>The screen the label is on: its spin is part of a running draw.</summary>
    public ThreeDigitScreen? screen;
    private DateTime _shown = DateTime.MinValue;
    private char _kind;
    private bool _running;

    protected override void Step()
    {
        if (label == null) return;
        char kind = Globals.CurrentDrawKind();
        var draw = Globals.timeLastDraw;
        // From the sale until the board is free again: the wheels, the result and the wins of the spin.
        bool running = kind == 'O' && (!Globals.boolInteractable || screen?.Board.AnimOver == false);
        if (draw == _shown && kind == _kind && running == _running) return;
        _shown = draw;
        _kind = kind;
        _running = running;
        label.Content = kind switch
        {
            'F' => "DRAW  " + draw.ToString("HH:mm:ss", CultureInfo.InvariantCulture),
            'O' => running ? DrawRunningText : "PRESS PLAY TO DRAW",
            _ => "",
        };
    }
}
