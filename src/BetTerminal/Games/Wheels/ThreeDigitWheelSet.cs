using System.Collections;
using System.Globalization;
using BetTerminal.Art;
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// The three wheels of a three-digit game (hundreds, tens, units). A result relabels them so that each
/// drawn digit sits on label 0 and spins them until label 0 faces the pointer; the wheel animation's
/// signal leads, 20 seconds later in timed draws, to the result display. Through that wait the wheels go
/// on turning, slowing, and the last comes to rest as the result shows: a screen that stood still on the
/// drawn number with nothing said would look hung.
/// </summary>
public abstract class ThreeDigitWheelSet : Component
{
    public const float ResultDelay = 20f;

    /// <summary>When the wheel animation raises its signal ("showresult"), in seconds from the spin's start.</summary>
    public const float SignalAt = 6f;

    /// <summary>When each wheel stops in a played (on-demand) draw, whose result follows the signal at once.</summary>
    public static readonly float[] PlayedStops = { 4.0f, 4.8f, 5.6f };

    /// <summary>
    /// How long before the result each wheel of a timed draw stops: the hundreds first, the units as the
    /// result shows.
    /// </summary>
    public static readonly float[] TimedStopsBeforeResult = { 1.6f, 0.8f, 0f };

    /// <summary>Turns of a timed draw's first wheel: enough that the wheels still move fast after the signal.</summary>
    public const int TimedTurns = 24;

    private Routine? _turning;

    public SceneObject? wheel1, wheel2, wheel3;
    public Text?[] wheel1Text = new Text?[10], wheel2Text = new Text?[10], wheel3Text = new Text?[10];
    /// <summary>The digits the result display shows.</summary>
    public Text?[] resultText = new Text?[3];
    public Animator? WheelAnimator, ResultAnimator;
    public Button? m_exitButton;
    public InputField? autoInputField;
    public AudioClip? clipSpindle;
    public AudioSource? audioSource;

    /// <summary>The number the last spin was started for; -1 before any.</summary>
    public int SpinNumber { get; private set; } = -1;

    /// <summary>Turns of the first wheel in a played draw; each next wheel turns once more.</summary>
    public int Turns = 5;

    /// <summary>True from the spin's start until the last wheel has come to rest.</summary>
    public bool Turning => _turning != null;

    protected abstract ThreeDigitBoard Board { get; }

    /// <summary>The drawn digits, kept in the game's static field.</summary>
    protected abstract int[] Winners { get; set; }

    /// <summary>Publishes the live wheel set in the game's static field.</summary>
    protected abstract void Publish();

    /// <summary>The drawn number of the current draw, as the game stores it (a set without its screen spins to it).</summary>
    protected abstract int WinningNumber();

    protected override void Wake()
    {
        Publish();
        SceneObject.RegisterMessage("PlayWheelAudio", PlayWheelAudio);
        SceneObject.RegisterMessage("showresult", showresult);
    }

    /// <summary>Starts the spin for the drawn number of the screen's draw kind.</summary>
    public void RotateWheels()
    {
        var screen = Board.Screen;
        if (Board.IsOnDemand && Exists(screen) && !screen.DrawAwaited)
        {
            // An on-demand draw that this screen did not sell (one sold by a visit that has since been left):
            // it is not shown here and holds no input.
            Globals.RestartBroadcastReseiver(false);
            return;
        }
        if (Exists(screen)) screen.DrawStarted();
        Board.AnimOver = false;
        if (Exists(screen) && screen.txttranid != null)
        {
            screen.txttranid.Content = Globals.TotalBet > 0 && Client.clientObj is { } link
                ? "TranID : " + link.trans_id.ToString(CultureInfo.InvariantCulture)
                : "";
        }
        ThreeDigitScreen.SetOn(m_exitButton, false);
        ThreeDigitScreen.SetOn(autoInputField, false);
        (Board.Events ?? EventSystem.For(World)).SetSelectedGameObject(SceneObject);

        int[] before = { ShownDigit(0), ShownDigit(1), ShownDigit(2) };
        SpinNumber = Exists(screen) ? screen.DrawnNumber : WinningNumber();
        SeparateNumbers(SpinNumber);
        BeforeSpin();
        SetWheelNumbers(Winners);
        bool timed = !Board.IsOnDemand;
        int turns = timed ? TimedTurns : Turns;
        PrepareSpin(wheel1, before[0], Winners[0], turns);
        PrepareSpin(wheel2, before[1], Winners[1], turns + 1);
        PrepareSpin(wheel3, before[2], Winners[2], turns + 2);
        if (_turning != null) StopRoutine(_turning);
        _turning = StartRoutine(Turn(timed));
        WheelAnimator?.SetTrigger("Play");
        AfterSpinStarted();
    }

    /// <summary>When wheel <paramref name="index"/> stops, in seconds from the spin's start.</summary>
    public static float StopAt(int index, bool timed) =>
        timed ? SignalAt + ResultDelay - TimedStopsBeforeResult[index] : PlayedStops[index];

    private WheelFace? Face(int index)
    {
        var w = index switch { 0 => wheel1, 1 => wheel2, _ => wheel3 };
        return SceneObject.Exists(w) ? w.GetComponent<WheelFace>() : null;
    }

    /// <summary>
    /// The wheels' motion: a played draw's wheels stop quickly; a timed draw's slow gently over the whole
    /// wait (a quadratic ease-out still moves visibly in its last second, a cubic one would seem to stop).
    /// </summary>
    private IEnumerator Turn(bool timed)
    {
        var ease = timed ? Ease.OutQuad : Ease.OutCubic;
        float t = 0, end = StopAt(2, timed);
        while (t < end)
        {
            yield return null;
            t += Time.DeltaTime;
            for (int k = 0; k < 3; k++)
                Face(k)?.SetSpinProgress(Easing.Evaluate(ease, Math.Clamp(t / StopAt(k, timed), 0f, 1f)));
        }
        _turning = null;
    }

    /// <summary>Every wheel at rest on the drawn digits: the result is shown.</summary>
    private void ComeToRest()
    {
        if (_turning != null)
        {
            StopRoutine(_turning);
            _turning = null;
        }
        for (int k = 0; k < 3; k++) Face(k)?.SetSpinProgress(1);
    }

    /// <summary>The game's own step between the digits and the labels (the jackpot sphere's look).</summary>
    protected virtual void BeforeSpin() { }

    /// <summary>The game's own animations started with the wheels.</summary>
    protected virtual void AfterSpinStarted() { }

    /// <summary>
    /// Sets a wheel's spin so that the digit it showed stays under the pointer as the new labels go on,
    /// and so that it ends, <paramref name="turns"/> whole turns later, with label 0 (the drawn digit) at the pointer.
    /// </summary>
    private static void PrepareSpin(SceneObject? wheel, int shown, int drawn, int turns)
    {
        var face = SceneObject.Exists(wheel) ? wheel.GetComponent<WheelFace>() : null;
        if (face == null) return;
        int at = ((shown - drawn) % 10 + 10) % 10;
        face.SpinFrom = -at * 36f;
        face.SpinTo = 360f * turns;
        face.SetSpinProgress(0);
    }

    /// <summary>Writes a number's digits into the drawn digits; a number outside 0-999 counts modulo 1000.</summary>
    public void SeparateNumbers(int number) => Winners = Digits(number);

    public static int[] Digits(int number)
    {
        int n = ((number % 1000) + 1000) % 1000;
        return new[] { n / 100 % 10, n / 10 % 10, n % 10 };
    }

    /// <summary>Label i of wheel k shows (digit k + i) mod 10, so that each drawn digit is on label 0.</summary>
    public void SetWheelNumbers(int[] digits)
    {
        if (digits.Length < 3) return;
        Relabel(wheel1Text, digits[0]);
        Relabel(wheel2Text, digits[1]);
        Relabel(wheel3Text, digits[2]);
    }

    private static void Relabel(Text?[] labels, int digit)
    {
        for (int i = 0; i < labels.Length; i++)
        {
            var t = labels[i];
            if (t == null || t.IsDestroyed) continue;
            t.Content = WheelNumberButton.Pad2[((digit + i) % 10 + 10) % 10][1..];
        }
    }

    /// <summary>The digit shown at the pointer of a wheel (0 hundreds, 1 tens, 2 units).</summary>
    public string DigitAtPointer(int wheel)
    {
        var labels = wheel switch { 0 => wheel1Text, 1 => wheel2Text, _ => wheel3Text };
        var w = wheel switch { 0 => wheel1, 1 => wheel2, _ => wheel3 };
        var face = SceneObject.Exists(w) ? w.GetComponent<WheelFace>() : null;
        float angle = face?.Angle ?? 0;
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < 10; i++)
        {
            float a = ((angle + i * 36f) % 360f + 360f) % 360f;
            float d = MathF.Min(a, 360f - a);
            if (d < bestDistance) { bestDistance = d; best = i; }
        }
        return labels[best]?.Content ?? "";
    }

    private int ShownDigit(int wheel)
    {
        string d = DigitAtPointer(wheel);
        return d.Length == 1 && char.IsAsciiDigit(d[0]) ? d[0] - '0' : 0;
    }

    public void PlayWheelAudio()
    {
        if (audioSource != null && clipSpindle != null) audioSource.PlayOneShot(clipSpindle);
    }

    /// <summary>
    /// The wheel animation's signal: the result display follows 20 seconds later in timed draws, while the
    /// wheels still turn, at once in on-demand ones (their wheels have stopped already).
    /// </summary>
    public void showresult() => StartRoutine(ShowResult());

    private IEnumerator ShowResult()
    {
        if (!Board.IsOnDemand) yield return Wait.Seconds(ResultDelay);
        ComeToRest();
        var digits = Winners;
        for (int i = 0; i < resultText.Length && i < digits.Length; i++)
            if (resultText[i] is { } t && !t.IsDestroyed) t.Content = WheelNumberButton.Pad2[digits[i]][1..];
        ResultShown();
        yield return null;
    }

    /// <summary>After the wait: the result animation starts, or the game ends the draw at once.</summary>
    protected virtual void ResultShown() => ResultAnimator?.SetTrigger("Play");
}
