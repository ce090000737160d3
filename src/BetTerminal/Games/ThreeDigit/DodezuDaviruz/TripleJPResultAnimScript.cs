using Engine;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>The end of a Dodezu Daviruz draw's display, on the object of the wheel set's result animator.</summary>
public sealed class TripleJPResultAnimScript : Component
{
    protected override void Wake() => SceneObject.RegisterMessage("TripleResultAnimEnd", TripleResultAnimEnd);

    public void TripleResultAnimEnd() => End();

    internal static void End()
    {
        var screen = TrippleJPMainScript.mainScript;
        if (Exists(screen)) screen.EndOfDraw();
        else TrippleJPMainScript.boolAnimover = true;
    }
}
