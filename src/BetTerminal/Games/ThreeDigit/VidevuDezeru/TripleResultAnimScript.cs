using Engine;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>On the result animation's object: its end event hands the draw to the screen's win display.</summary>
public class TripleResultAnimScript : Component
{
    protected override void Wake() => SceneObject.RegisterMessage("TripleResultAnimEnd", TripleResultAnimEnd);

    public void TripleResultAnimEnd()
    {
        var screen = TripleMainScript.mainScript;
        if (Exists(screen)) screen.EndOfDraw();
        else TripleMainScript.boolAnimover = true;
    }
}
