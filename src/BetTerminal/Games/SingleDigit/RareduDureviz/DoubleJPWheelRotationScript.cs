using System.Collections;
using System.Globalization;
using BetTerminal.Art;
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>
/// The Raredu Dureviz wheel set: the outer wheel (first digit), the inner wheel (second digit) and the
/// jackpot sphere. A result relabels each wheel so its drawn digit sits on label 0 and spins both until
/// label 0 faces the pointers; the sphere takes the look of the jackpot index (an index without a look
/// shows the neutral one). The spin's end hands the draw to the screen.
/// </summary>
public class DoubleJPWheelRotationScript : Component
{
    public const float SpinSeconds = 5f;

    public static DoubleJPWheelRotationScript? wheelRotationScript;

    /// <summary>The drawn digits: first, second.</summary>
    public static int[] winners = new int[3];

    public SceneObject? wheel1, wheel2;
    public Text?[] wheel1Text = new Text?[10], wheel2Text = new Text?[10];
    public AudioSource? audio;
    public AudioClip? spinClip;
    /// <summary>Shows a jackpot index; none keeps the sphere as it is.</summary>
    public Action<int>? sphereLook;

    public int OuterDigit { get; private set; } = -1;
    public int InnerDigit { get; private set; } = -1;
    public int Multiplier { get; private set; } = -1;
    /// <summary>The jackpot index the sphere shows.</summary>
    public int SphereIndex { get; private set; } = -1;

    /// <summary>
    /// The jackpot indices the screen takes: any the wire can carry. An index without a look of its own
    /// shows the sphere's neutral look; the drawn pair and its win stand whatever the index.
    /// </summary>
    public int SphereLooks { get; set; } = int.MaxValue;

    public int OuterNumber, InnerNumber;

    protected override void Wake() => wheelRotationScript = this;

    protected override void OnDestroy()
    {
        if (wheelRotationScript == this) wheelRotationScript = null;
    }

    /// <summary>Starts the spin for the drawn pair and jackpot index of the screen's draw kind.</summary>
    public void RotateWheels()
    {
        var screen = DoubleMainSCript.objDoubleMainSCript;
        if (Exists(screen) && DoubleMainSCript.IsOnDemand && !screen.DrawAwaited)
        {
            Globals.RestartBroadcastReseiver(false);
            return;
        }
        if (Exists(screen)) screen.DrawStarted();
        DoubleMainSCript.boolAnimover = false;
        Globals.boolAnimRunnig = true;
        if (Exists(screen))
        {
            if (screen.txttranid != null)
                screen.txttranid.Content = Globals.TotalBet > 0 && Client.clientObj is { } link
                    ? "TranID : " + link.trans_id.ToString(CultureInfo.InvariantCulture) : "";
            Controls.SetActive(screen.WheelWinimg, false);
        }
        int shown1 = Shown(wheel1, wheel1Text), shown2 = Shown(wheel2, wheel2Text);
        int n = Exists(screen) ? screen.DrawnNumber : Globals.valDoubleJP;
        SeparateNumbers(n);
        Multiplier = Exists(screen) ? screen.DrawnJackpot : Globals.CurrentDrawKind() == 'O' ? Globals.valDoubleJPSpin : Globals.valDoubleJPTimer;
        SetJackpotNumber(Multiplier);
        SetWheelNumbers(winners);
        if (audio != null && spinClip != null) audio.PlayOneShot(spinClip);
        StartRoutine(Spin(shown1, shown2));
    }

    public void SeparateNumbers(int n)
    {
        int v = ((n % 100) + 100) % 100;
        OuterNumber = OuterDigit = v / 10;
        InnerNumber = InnerDigit = v % 10;
        winners = new[] { OuterDigit, InnerDigit, 0 };
    }

    public void SetJackpotNumber(int index)
    {
        SphereIndex = index;
        sphereLook?.Invoke(index);
    }

    public void SetWheelNumbers(int[] digits)
    {
        if (digits.Length < 2) return;
        Relabel(wheel1Text, digits[0]);
        Relabel(wheel2Text, digits[1]);
    }

    private static void Relabel(Text?[] labels, int digit)
    {
        for (int i = 0; i < labels.Length; i++)
            if (labels[i] is { } t && !t.IsDestroyed) t.Content = (((digit + i) % 10 + 10) % 10).ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerator Spin(int shown1, int shown2)
    {
        var f1 = Face(wheel1);
        var f2 = Face(wheel2);
        Prepare(f1, shown1, winners[0], 5);
        // The inner wheel turns the other way.
        Prepare(f2, shown2, winners[1], -6);
        float t = 0;
        while (t < SpinSeconds)
        {
            yield return null;
            t += Time.DeltaTime;
            f1?.SetSpinProgress(Easing.Evaluate(Ease.OutCubic, Math.Clamp(t / (SpinSeconds * 0.85f), 0, 1)));
            f2?.SetSpinProgress(Easing.Evaluate(Ease.OutCubic, Math.Clamp(t / SpinSeconds, 0, 1)));
        }
        f1?.SetSpinProgress(1);
        f2?.SetSpinProgress(1);
        WheelStop();
    }

    private static WheelFace? Face(SceneObject? w) => SceneObject.Exists(w) ? w.GetComponent<WheelFace>() : null;

    private static void Prepare(WheelFace? face, int shown, int drawn, int turns)
    {
        if (face == null) return;
        int at = ((shown - drawn) % 10 + 10) % 10;
        face.SpinFrom = -at * 36f;
        face.SpinTo = 360f * turns;
        face.SetSpinProgress(0);
    }

    /// <summary>The end of the spin: the strip gains the draw and the win display starts.</summary>
    public void WheelStop()
    {
        audio?.Stop();
        DoubleMainSCript.boolAnimover = true;
        Globals.boolAnimRunnig = false;
        var screen = DoubleMainSCript.objDoubleMainSCript;
        if (!Exists(screen)) return;
        screen.ShowDoubleResult(false);
        screen.ShoWin();
    }

    /// <summary>The digit at a wheel's pointer (0 outer, 1 inner).</summary>
    public string DigitAtPointer(int wheel)
    {
        var w = wheel == 0 ? wheel1 : wheel2;
        var labels = wheel == 0 ? wheel1Text : wheel2Text;
        float angle = Face(w)?.Angle ?? 0;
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

    private int Shown(SceneObject? w, Text?[] labels)
    {
        string d = DigitAtPointer(w == wheel1 ? 0 : 1);
        return d.Length == 1 && char.IsAsciiDigit(d[0]) ? d[0] - '0' : 0;
    }
}
