/*
 * Keeps draw results, the values their animations use and the flags of running animations as
 * static fields, shared by the whole program and read and written directly, with no locking here.
 * Of these fields, the body of ClearAllGlobalsVar resets just DrawResultList and RouletteStarted
 * when a game is left. A value written for one game can therefore still be here when the next one
 * opens.
 */
namespace BetTerminal.Data;

// Results of the open game and the state of result animations.
public static partial class Globals
{
    /// <summary>
    /// Emptied in place on reset, not replaced: code holding this list sees it go empty, and a null
    /// here would make the reset throw.
    /// </summary>
    public static List<zolt_getResults> DrawResultList = new();
    public static List<zolt_getResults> DrawResultListDayWise = new();
    /// <summary>
    /// Ten slots, indexes 0 to 9, that all start null, so test a slot before reading it.
    /// </summary>
    public static zolt_4Digit_getResults?[] ZOLT_4Digit_GetResults = new zolt_4Digit_getResults?[10];
    public static zolt_4Digit_getResults?[] FourDigitDrawResultListDayWise = new zolt_4Digit_getResults?[10];
    public static List<keno_result> KenoResultList = new();
    public static List<baccarat_result> BaccaratResultList = new();
    public static List<ab_result> AB_ResultList = new();

    public static string? resultdrawtime = null;
    public static string? resultDrDate = null;
    public static string? AnimationDrawTime = null;

    /// <summary>
    /// Starts as twenty zeros, so a zero alone does not show that a result was written.
    /// </summary>
    public static int[] CurrentTimerResultArray = new int[20];
    public static int[] CurrentSpinResultArray = new int[20];
    public static int[] BaccaratTimerResultArray = new int[6];
    public static int[] BaccaratSpinResultArray = new int[6];
    public static int[] AB_TimerResultArray = new int[52];
    public static int[] AB_SpinResultArray = new int[52];
    public static char[]? resultAndarBahar = null;
    public static string? winnerBaccarat = null;
    public static string? winnerAndarBahar = null;

    /// <summary>
    /// These start at -1, which no array index can equal; the values declared next start at 0.
    /// </summary>
    public static int valStopRTimer = -1, valStopRTable = -1, valStopRSpin = -1;
    public static int valTripleTimer, valTripleSpin, valDerbyTimer, valDerbySpin, valTDTimer, valTDSpin, valMTKTimer,
        valSTTimer, valSTSpin, valST, valJackpotTimer, valJackpotSpin, valTrippleJP, valTrippleJPTimer, valTrippleJPSpin,
        valDoubleJP, valDoubleJPTimer, valDoubleJPSpin;

    public static bool boolAnimRunnig, boolKenoAnimation, boolABAnimation, boolTDAnimation, startDerbyAnimation;

    // Race replay.
    public static int valDerbyAnimtationRun = 0;
    public static bool m_derbyLastBet = false;
    public static string DerbyDrawDate = "";
    public static string DerbyDrawTime = "";

    public static bool RouletteStarted, BaccaratStarted, ABStarted;

    public static List<WinObjs> m_winObj = new();
    public static List<LooseObjs> m_looseObj = new();

    // Blinking of winning highlights.
    public static float m_timeron, m_timerOff;
    public static bool m_blnk, m_blinkOn, m_blinkOff;
}
