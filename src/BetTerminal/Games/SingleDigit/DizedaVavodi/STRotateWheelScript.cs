namespace BetTerminal.Games.SingleDigit.DizedaVavodi;

/// <summary>The Dizeda Vavodi wheel.</summary>
public class STRotateWheelScript : DigitWheel
{
    /// <summary>The wheel of the open screen; the server link reaches it here.</summary>
    public static STRotateWheelScript? objRatatewheescript;

    /// <summary>The digit the labels were last set for.</summary>
    public static int winno;

    protected override DigitScreen? Screen => Exists(STMainScript.mainScript) ? STMainScript.mainScript : null;
    protected override int LabelledDigit { get => winno; set => winno = value; }
    protected override int DrawnDigit => STMainScript.GetWinningNumber();

    protected override void Wake() => objRatatewheescript = this;

    protected override void OnDestroy()
    {
        if (objRatatewheescript == this) objRatatewheescript = null;
    }

    /// <summary>
    /// The spin's end: the listed result corrects the digit (the wheel, the marks and the strip show one
    /// digit), the result shows, the strip catches up and a stake on the digit is marked.
    /// </summary>
    protected override void SpinEnded()
    {
        SingleResultAnimEnd();
        showWin();
    }

    public void SingleResultAnimEnd()
    {
        var list = Globals.DrawResultList;
        int n = list.Count > 0 ? DigitScreen.ResultDigit(list[^1]) : -1;
        var screen = Screen;
        if (n >= 0 && n != (screen?.DrawnDigit ?? STMainScript.GetWinningNumber()))
        {
            STMainScript.SetWinningNumber(n);
            screen?.DrawCorrected(n);
            SetWheelNumbers(n);
        }
        resetAnimFlag = false;
    }

    public void showWin()
    {
        var screen = STMainScript.mainScript;
        if (!Exists(screen)) return;
        showResult(winno);
        screen.ShowSingletargetResult(false);
        screen.MarkWin(winno);
    }
}
