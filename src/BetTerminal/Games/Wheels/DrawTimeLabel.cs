using System.Globalization;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>The draw the stakes go to, under the wheels, or that an on-demand draw is running; rewritten only when it changes.</summary>
public class DrawTimeLabel : Component
{
    public const string DrawRunningText = "DRAW IN PROGRESS";

    public Text? label;
    private DateTime _shown = DateTime.MinValue;
    private char _kind;
    private bool _running;

    protected override void Step()
    {
        if (label == null) return;
        char kind = Globals.CurrentDrawKind();
        var draw = Globals.timeLastDraw;
        // From the sale until the board is free again: the wheels, the result and the wins of the spin.
        bool running = kind == 'O' && (!Globals.boolInteractable || !TripleMainScript.boolAnimover);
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
