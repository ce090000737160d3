using System.Collections;
using System.Globalization;
using BetTerminal.Art;
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Games.SingleDigit;

/// <summary>
/// The one digit wheel of a one-digit screen. A result relabels it so that the drawn digit sits on label
/// 0, then spins it whole turns until label 0 faces the pointer; the spin's end corrects the digit from
/// the listed result and hands the draw to the screen's win display.
/// </summary>
public abstract class DigitWheel : Component
{
    public const float SpinSeconds = 4.5f;
    public const int Turns = 5;

    /// <summary>True from <see cref="play"/> until the end of the spin; the server link leaves the strip alone meanwhile.</summary>
    public bool resetAnimFlag;
    /// <summary>True when idle, false while the wheel spins.</summary>
    public bool uiIntractible = true;

    public SceneObject? wheel;
    public Text?[] wheelText = new Text?[10];
    /// <summary>The result display under the wheel and its box.</summary>
    public Text? ResultText;
    public SceneObject? resultBox;
    public AudioSource? audio;
    public AudioClip? spinClip;

    /// <summary>The digit the last spin was started for; -1 before any.</summary>
    public int SpinDigit { get; protected set; } = -1;

    protected abstract DigitScreen? Screen { get; }

    /// <summary>The digit the labels were last set for.</summary>
    protected abstract int LabelledDigit { get; set; }

    /// <summary>The drawn digit as the game stores it: a wheel without its screen spins to it.</summary>
    protected abstract int DrawnDigit { get; }

    /// <summary>Label i shows (n + i) mod 10, so the drawn digit is on label 0.</summary>
    public virtual void SetWheelNumbers(int n)
    {
        LabelledDigit = ((n % 10) + 10) % 10;
        for (int i = 0; i < wheelText.Length; i++)
            if (wheelText[i] is { } t && !t.IsDestroyed) t.Content = ((LabelledDigit + i) % 10).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Relabels and spins the wheel to the drawn digit.</summary>
    public void play()
    {
        var screen = Screen;
        if (screen != null && screen.IsOnDemand && !screen.DrawAwaited)
        {
            // An on-demand draw this visit did not sell is not shown here and holds no input.
            Globals.RestartBroadcastReseiver(false);
            return;
        }
        screen?.DrawStarted();
        if (screen != null) screen.DrawShowing = true;
        resetAnimFlag = true;
        int shown = DigitAtPointer();
        SpinDigit = screen != null ? screen.DrawnDigit : DrawnDigit;
        SetWheelNumbers(SpinDigit < 0 ? 0 : SpinDigit);
        BeforeSpin();
        uiIntractible = false;
        if (screen != null)
        {
            DigitScreen.SetOn(screen.homeButton, false);
            if (screen.txttranid != null)
                screen.txttranid.Content = Globals.totalBet > 0 && Client.clientObj is { } link
                    ? "TranID : " + link.trans_id.ToString(CultureInfo.InvariantCulture) : "";
        }
        Controls.SetActive(resultBox, false);
        if (audio != null && spinClip != null) audio.PlayOneShot(spinClip);
        StartRoutine(Spin(shown));
    }

    protected virtual void BeforeSpin() { }

    private IEnumerator Spin(int shown)
    {
        var face = SceneObject.Exists(wheel) ? wheel.GetComponent<WheelFace>() : null;
        if (face != null)
        {
            // The digit that showed stays at the pointer as the new labels go on; whole turns later label 0 is there.
            int at = ((shown - LabelledDigit) % 10 + 10) % 10;
            face.SpinFrom = -at * 36f;
            face.SpinTo = 360f * Turns;
            face.SetSpinProgress(0);
        }
        float t = 0;
        while (t < SpinSeconds)
        {
            yield return null;
            t += Time.DeltaTime;
            face?.SetSpinProgress(Easing.Evaluate(Ease.OutCubic, Math.Clamp(t / SpinSeconds, 0, 1)));
        }
        face?.SetSpinProgress(1);
        SpinEnded();
    }

    /// <summary>The end of the spin: the result display, then the screen's win display.</summary>
    protected abstract void SpinEnded();

    /// <summary>The digit at the pointer.</summary>
    public string DigitAtPointerText()
    {
        var face = SceneObject.Exists(wheel) ? wheel.GetComponent<WheelFace>() : null;
        float angle = face?.Angle ?? 0;
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < 10; i++)
        {
            float a = ((angle + i * 36f) % 360f + 360f) % 360f;
            float d = MathF.Min(a, 360f - a);
            if (d < bestDistance) { bestDistance = d; best = i; }
        }
        return wheelText.Length > best ? wheelText[best]?.Content ?? "" : "";
    }

    private int DigitAtPointer()
    {
        string d = DigitAtPointerText();
        return d.Length == 1 && char.IsAsciiDigit(d[0]) ? d[0] - '0' : 0;
    }

    /// <summary>The result display shows the digit.</summary>
    public void showResult(int digit)
    {
        if (ResultText != null) ResultText.Content = digit < 0 ? "-" : DigitScreen.Pad(digit);
        Controls.SetActive(resultBox, true);
    }

    /// <summary>The wheel is ready for the next draw.</summary>
    public virtual void ResetAnim()
    {
        resetAnimFlag = false;
        uiIntractible = true;
        // The draw's result stays in its box with the round's win, and goes with it when the next round starts.
        if (Screen?.roundWin is { IsDestroyed: false, Showing: true } keeper) keeper.Result = resultBox;
        else Controls.SetActive(resultBox, false);
    }
}
