using BetTerminal.Games.Wheels;
using Engine;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>The Dodezu Daviruz wheel set with its jackpot sphere.</summary>
public sealed class TrippleJPWheelRotationScript : ThreeDigitWheelSet
{
    /// <summary>The live wheel set; the server link reaches it here.</summary>
    public static TrippleJPWheelRotationScript? wheelRotationScript;

    /// <summary>The drawn digits: hundreds, tens, units.</summary>
    public static int[] winners = new int[3];

    /// <summary>The jackpot sphere: one look per jackpot index, a neutral look for any other.</summary>
    public JackpotSphere? sphere;
    public Animator? TrippleJackpotAnimator;

    /// <summary>The jackpot index that the last spin was started for.</summary>
    public int Multiplier { get; private set; } = -1;

    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
    protected override int[] Winners { get => winners; set => winners = value; }
    protected override void Publish() => wheelRotationScript = this;
    protected override int WinningNumber() => TrippleJPMainScript.GetWinningNumber();

    protected override void OnDestroy()
    {
        if (wheelRotationScript == this) wheelRotationScript = null;
    }

    protected override void BeforeSpin()
    {
        var screen = TrippleJPMainScript.mainScript;
        Multiplier = Exists(screen) ? screen.DrawnJackpot : TrippleJPMainScript.GetJackpotNumber();
        SetJackpotNumber(Multiplier);
    }

    protected override void AfterSpinStarted() => TrippleJackpotAnimator?.SetTrigger("TrippleJPPlay");

    /// <summary>The sphere shows the look of a jackpot index; an index without a look shows the neutral one.</summary>
    public void SetJackpotNumber(int index)
    {
        if (sphere != null && !sphere.IsDestroyed) sphere.Index = index;
    }

    /// <summary>No result animation: the end of the draw's display runs at once.</summary>
    protected override void ResultShown()
    {
        if (ResultAnimator?.SceneObject.GetComponent<TripleJPResultAnimScript>() is { } end) end.TripleResultAnimEnd();
        else TripleJPResultAnimScript.End();
    }
}
