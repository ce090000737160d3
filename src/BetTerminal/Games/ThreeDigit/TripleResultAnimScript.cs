using System.Collections;
using System.Globalization;
using BetTerminal.Art;
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>On the result animation's object: its end event hands the draw to the screen's win display.</summary>
public class TripleResultAnimScript : Component
{
    protected override void Wake() => SceneObject.RegisterMessage("TripleResultAnimEnd", TripleResultAnimEnd);

    public void TripleResultAnimEnd()
    {
        TripleMainScript.boolAnimover = true;
        var screen = TripleMainScript.mainScript;
        if (!Exists(screen)) return;
        screen.ShowTripleResult(false);
        // The listed result corrects the number before the wins are marked, so that the marks, the
        // wheels and the list show one number.
        var list = Globals.DrawResultList;
        int last = list.Count > 0 ? TripleMainScript.ResultNumber(list[^1]) : -1;
        if (last >= 0 && TripleMainScript.GetWinningNumber() != last)
        {
            TripleMainScript.SetWinningNumber(last);
            WheelRotationScript.SeparateNumbers(last);
            var wheels = WheelRotationScript.wheelRotationScript;
            if (Exists(wheels)) wheels.SetWheelNumbers(WheelRotationScript.winners);
        }
        screen.ShoWin();
        if (Globals.m_winObj.Count > 0) screen.PlayClip(screen.win);
    }
}
