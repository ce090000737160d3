/*
 * Holds the roulette's mode flags, rotation angles and animation counters as shared static fields,
 * changed directly by their users.
 */
namespace BetTerminal.Data;

// The roulette wheel and table.
public static partial class Globals
{
    public static bool isAmericanRoullete = false;
    public static bool IsDoublePlay = false;
    public static bool IsZoomArRoulette = false;
    public static bool IsZoomEuropeanRoulette = false;
    public static float AngleToRotateBall, AngleToRotateInnerWheel, EuropeanInnerWheelToRotate;
    public static int AnimationStartCounter = 0;
    public static float WaitMultipler = 0;
    /// <summary>
    /// Emptied in place by ClearAllGlobalsVar, so it must not be null then.
    /// </summary>
    public static List<string> listTimeSelected = new();
}
