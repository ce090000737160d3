using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// STAND-IN until the 3D wheel lands: the wheel's surface as the table uses it. A spin to a pocket on the
/// wheel lands at once; a pocket off the wheel is refused and nothing moves.
/// </summary>
public sealed class RouletteWheel : Component
{
    public static RouletteWheel? Live;

    /// <summary>The ball came to rest in this pocket.</summary>
    public static event Action<int>? Landed;

    /// <summary>The ball did not land within <see cref="LandingTimeout"/>; the wheel has stopped.</summary>
    public static event Action<int>? GaveUp;

    public static float LandingTimeout = 30;

    public bool American;

    protected override void Wake() => Live = this;

    protected override void OnDestroy()
    {
        if (Live == this) Live = null;
    }

    public bool Spin(int pocket, char drawKind)
    {
        if (pocket < 0 || pocket > (American ? 37 : 36)) return false;
        Landed?.Invoke(pocket);
        return true;
    }

    internal static void RaiseGaveUp(int pocket) => GaveUp?.Invoke(pocket);
}
