namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>The family button F2: turning it on stakes the twenty F2 pairs at once, and so does a pair click while it is on.</summary>
public class OnPointerClickScriptt : FamilyButton
{
    public OnPointerClickScript? F1Button;
    protected override FamilyButton? Other => F1Button;

    protected override void TurnedOn() => F2Array();

    public void F2Array()
    {
        if (DoubleMainSCript.chipSelected == 0) return;
        DoubleJPBetbuttonScript.FamilyPlace(DoubleJPBetbuttonScript.F2Array(), adding: true);
        DoubleMainSCript.objDoubleMainSCript?.RedrawAll();
    }
}
