using Engine;

namespace BetTerminal.Games.SingleDigit.DidiziVavuzov;

/// <summary>The Didizi Vavuzov wheel with its jackpot sphere and the picture of the digit it shows.</summary>
public class SingleJPRotateWheelScript : DigitWheel
{
    public static SingleJPRotateWheelScript? objRatatewheescript;
    public static int winno;

    public Sprite?[] m_wheelSPrites = new Sprite?[10];
    public Image? m_targetImage;
    /// <summary>Shows a jackpot index on the sphere; an index without a look shows the neutral one.</summary>
    public Action<int>? sphereLook;

    /// <summary>The multiplier index of the last spin; -1 before any.</summary>
    public int Multiplier { get; private set; } = -1;
    public int SphereIndex { get; private set; } = -1;

    /// <summary>
    /// The jackpot indices the screen takes: any the wire can carry. An index without a look of its own
    /// shows the sphere's neutral look; the drawn digit and its win stand whatever the index.
    /// </summary>
    public int SphereLooks { get; set; } = int.MaxValue;

    protected override DigitScreen? Screen => Exists(SingleJPMainScript.mainScript) ? SingleJPMainScript.mainScript : null;
    protected override int LabelledDigit { get => winno; set => winno = value; }
    protected override int DrawnDigit => Globals.valST;

    protected override void Wake() => objRatatewheescript = this;

    protected override void OnDestroy()
    {
        if (objRatatewheescript == this) objRatatewheescript = null;
    }

    public override void SetWheelNumbers(int n)
    {
        base.SetWheelNumbers(n);
        if (m_targetImage != null && (uint)winno < (uint)m_wheelSPrites.Length)
        {
            m_targetImage.Sprite = m_wheelSPrites[winno];
            m_targetImage.Enabled = m_targetImage.Sprite != null;
        }
    }

    public void SetJackpotNumber(int index)
    {
        SphereIndex = index;
        sphereLook?.Invoke(index);
    }

    protected override void BeforeSpin()
    {
        Multiplier = Screen is { Drawn: { } drawn } ? drawn.JackpotIndex
            : SingleJPMainScript.drtype.Length > 0 ? SingleJPMainScript.GetJackpotNumber()
            : Globals.CurrentDrawKind() == 'O' ? Globals.valJackpotSpin : Globals.valJackpotTimer;
        // A draw kind without a jackpot index keeps the sphere as it is.
        if (Multiplier != -1 || SingleJPMainScript.drtype.Length == 0) SetJackpotNumber(Multiplier);
        Globals.boolAnimRunnig = true;
    }

    protected override void SpinEnded() => showWin();

    /// <summary>The end of the spin (or of the picture animation): the strip, the win display, the correction.</summary>
    public void showWin()
    {
        var screen = SingleJPMainScript.mainScript;
        Globals.boolAnimRunnig = false;
        if (!Exists(screen)) { SingleResultAnimEnd(); return; }
        Controls.SetActive(screen.MASK_IMAGE1, false);
        screen.ShowSingletargetResult(false);
        // The listed result corrects the digit first, so the marks, the wheel and the strip show one digit.
        SingleResultAnimEnd();
        showResult(winno);
        if (Globals.totalWin > 0) screen.PlayClip(screen.win1);
        screen.MarkWin(winno);
    }

    public void SingleResultAnimEnd()
    {
        var list = Globals.DrawResultList;
        int n = list.Count > 0 ? DigitScreen.ResultDigit(list[^1]) : -1;
        var screen = Screen;
        if (n >= 0 && n != (screen?.DrawnDigit ?? Globals.valST))
        {
            Globals.valST = n;
            screen?.DrawCorrected(n);
            SetWheelNumbers(n);
        }
        resetAnimFlag = false;
    }
}
