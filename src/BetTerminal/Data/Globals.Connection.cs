using System.Text;

namespace BetTerminal.Data;

/// <summary>
/// The terminal's shared session state: static members that survive scene loads and live until the
/// application quits. Logging in again does not reset it; only <see cref="ClearAllGlobalsVar"/> and the
/// screens' own resets do. Defaults are the field initialisers, so <see cref="TerminalStatics.Reset"/> can
/// restore all of them.
/// </summary>
public static partial class Globals
{
    // Connection and login.
    public static string IP = "";
    public static int ServerPort = 0;
    public static int ZOLTPort = 0;
    public static string ReportLink = "";
    public static socketdetl[] socketList = ServerProfiles.BuildTable();
    public static int m_gameIndex = 0;
    public static string[] m_gameName = { "CasinoMain", "CasinoRedMain", "CasinoGreenMain", "Mobile1Main", "Mobile2Main" };
    public static bool fileread = false;
    public static string Welcome_String_Local = "";
    public static string Welcome_String_Server = "";
    public static string UserName = "";
    public static string UserPassword = "";
    public static int UserType = -1;
    public static uint machine = 0;
    public static char TempCh = '\0';
    public static bool changePasswd = true;
    public static bool ispasssetReq = false;
    public static bool PasswordResetSucessfuly = false;
    public static bool isLoggedIn = false;

    /// <summary>
    /// The run is ending (a lost link, a refused device clock): the session's links are done, but the
    /// screen, its header included, stays as it was while the reason is on screen.
    /// </summary>
    public static bool isEnding = false;
    public static bool isDataAvailabel = false;
    public static string Server_Error = "";
    public static byte[]? DataBytes = null;
    public static StringBuilder str = new();

    /// <summary>The profile of the table at <see cref="m_gameIndex"/>, or none when the index has no profile.</summary>
    public static socketdetl? CurrentProfile =>
        m_gameIndex >= 0 && m_gameIndex < socketList.Length ? socketList[m_gameIndex] : null;

    /// <summary>The most characters the in-memory debug text keeps; older ones go first.</summary>
    public const int DebugTextLimit = 16 * 1024;

    /// <summary>
    /// Appends a line to the in-memory debug text, which keeps only its last
    /// <see cref="DebugTextLimit"/> characters. Nothing shows or stores it; never pass secrets.
    /// </summary>
    public static void MOBILE_DEBUG(string s)
    {
        str.Append(s).Append("   ----  ");
        if (str.Length > DebugTextLimit) str.Remove(0, str.Length - DebugTextLimit);
    }
}
