/*
 * Keeps the session's shared state in static members: connection settings, login, server time,
 * menus, game level and balance. It also declares the fixed-size structs that mirror the byte
 * layout of wire records, built from inline byte arrays so that their text fields sit inside the
 * struct. Debug text and messages are only collected in memory: MOBILE_DEBUG appends to str,
 * MessageBox.Show adds to a list and MsgPopup counts its calls.
 */
#pragma warning disable CS8981 // wire record names are the protocol's own
// Stand-in for the session state until it lands from its own branch; removed on that merge.
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace BetTerminal.Data;

public static partial class Globals
{
    public static string IP = "";
    public static int ServerPort;
    public static int ZOLTPort;
    public static int m_gameIndex;
    /// <summary>
    /// Arguments follow the constructor's order: the first entry gets server_port 9751, zolt_port
    /// 9752, major version 16, minor version 18 and login type E.
    /// </summary>
    public static socketdetl[] socketList =
    [
        new("127.0.0.1", 9751, 9752, "https://support.example/", 16, 18, 'E'),
        new("game.example", 9736, 9737, "https://support.example/", 4, 1, 'A'),
        new("127.0.0.1", 9751, 9752, "https://support.example/", 16, 18, 'A'),
        new("10.0.0.1", 9736, 9737, "https://support.example/", 4, 27, 'A'),
    ];
    public static string Welcome_String_Local = "";
    public static string Welcome_String_Server = "";
    public static string UserName = "";
    public static string UserPassword = "";
    public static int UserType = -1;
    public static uint machine;
    public static char TempCh;
    public static bool changePasswd = true;
    public static bool ispasssetReq;
    public static bool PasswordResetSucessfuly;
    public static bool isLoggedIn;
    public static string Server_Error = "";
    public static byte[]? DataBytes;
    public static StringBuilder str = new();
    /// <summary>
    /// Entries run together on one line, so "7" then "JH" reads "7   ----  JH   ----  "; a null
    /// text adds just the separator.
    /// </summary>
    public static void MOBILE_DEBUG(string s) => str.Append(s).Append("   ----  ");

    public static Version m_Version;
    public static DateTime ServerDateTime;
    public static int loginresponseTime;
    public static timeval ServerTime;
    public static timezone ServerTimeZone;
    public static int ServerTimeDiff;
    /// <summary>
    /// Returns the stored value as it stands; it moves on only when ServerDateTime is assigned, and
    /// ServerTimeDiff is not applied.
    /// </summary>
    public static DateTime GetServerTime() => ServerDateTime;

    public static List<game_menu> MenuItems = new();
    public static string? MenuCode;
    public static lottery[]? GameList;
    public static int CurrentGameNumber = -1;
    public static byte[,]? DrawTimeArray;
    public static byte[,,]? DrawTimeArray3D;
    public static int NumberOfLevels;
    /// <summary>
    /// Levels count from 1: selectMinimumCoin reads limit[currentGameLevel - 1], so -1 gives index
    /// -2 and it returns without choosing a chip.
    /// </summary>
    public static short currentGameLevel = -1;
    public static olet_lmt[]? limit;
    public static List<string> GetGameSeriesList = new();
    public static List<string> SetGameSeriesList = new();
    public static double userMoney = 98765432923;
    public static double UserMoney { get => userMoney; set => userMoney = value; }
    public static double MaxDebitBalance;
    public static double tran_bal;
    /// <summary>
    /// Halves move away from zero, so 0.125 gives 0.13 and -0.125 gives -0.13; the default rounding
    /// mode would give 0.12 and -0.12.
    /// </summary>
    public static double get2Decimal(double v) => Math.Round(v, 2, MidpointRounding.AwayFromZero);

    public sealed class socketdetl(string IP, int SPORT, int KPORT, string link, short major, short min, char c)
    {
        public string ip = IP;
        public int server_port = SPORT;
        public int zolt_port = KPORT;
        public string reportLink = link;
        public short m_majorVersion = major;
        public short m_minVersion = min;
        public char LogIn_Type = c;
    }

    /// <summary>
    /// The attribute repeats the single field to the given length in place, with no heap array, so
    /// changing a length shifts every later field of the structs that use it.
    /// </summary>
    [InlineArray(4)] public struct B4 { private byte _e; }
    [InlineArray(5)] public struct B5 { private byte _e; }
    [InlineArray(6)] public struct B6 { private byte _e; }
    [InlineArray(2)] public struct B2 { private byte _e; }
    [InlineArray(8)] public struct B8 { private byte _e; }
    [InlineArray(12)] public struct B12 { private byte _e; }
    [InlineArray(15)] public struct B15 { private byte _e; }
    [InlineArray(16)] public struct B16 { private byte _e; }
    [InlineArray(21)] public struct B21 { private byte _e; }
    [InlineArray(148)] public struct B148 { private byte _e; }
    [InlineArray(151)] public struct B151 { private byte _e; }

    /// <summary>
    /// The fields take 4 + 15 + 8 + 12 + 1 + 151 = 191 bytes, and the uint's alignment pads the
    /// struct to 192.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct login_str { public uint outlet_id; public B15 usr_id; public B8 usr_pw; public B12 hwadr; public byte Login_Type; public B151 Info; }
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct timeval { public int tv_sec; public int tv_usec; }
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct timezone { public int tz_minuteswest; public int tz_dsttime; }
    /// <summary>
    /// Within Globals this name hides System.Version.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct Version { public short MajorVer; public short MinorVer; }
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct b_date { public byte day; public byte month; public short year; }
    /// <summary>
    /// lt_type ends at byte 29, so three padding bytes put max_rate at offset 32; the fields end at
    /// 54 and the size rounds up to 56.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct lottery
    {
        public B6 lt_code; public B21 lt_name; public B2 lt_type; public double max_rate; public B2 dr_type;
        public B2 dr_day; public B4 draw_st; public B2 auto_ld; public B2 is_paper; public B2 codedisp;
    }
    /// <summary>
    /// One padding byte after pre_fix puts nsl1 at the even offset 22; the whole struct is 190
    /// bytes.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct zolt_get_series
    {
        public B6 lt_code; public B4 fdate; public B4 ldate; public B2 ndigit; public B5 pre_fix; public short nsl1;
        public B2 slen; public B16 nclevel; public B148 tseries;
    }
    public class game_menu_item
    {
        /// <summary>
        /// One byte shorter than lt_code in lottery, so comparing the two needs a bounded length.
        /// </summary>
        public byte[] lt_code = new byte[5];
        public byte lt_type, dr_type, isrolling;
        public short totalno, combination;
    }
    public class game_menu
    {
        public string menu_name = "";
        public List<game_menu_item> menuitems = new();
    }
    public class olet_lmt
    {
        public int outlet_id;
        public byte[]? lt_code;
        public byte[]? sr_no;
        /// <summary>
        /// The slots are null until filled; selectMinimumCoin parses ld0[0] as the level's minimum
        /// stake.
        /// </summary>
        public string[] ld0 = new string[7];
        public string[] ld1 = new string[7];
    }
}

public static class AndroidUtil
{
    public static string? androidId;
    public static string? AndroidId { get => androidId; set => androidId = value; }
}

public static class MessageBox
{
    public static List<string> Shown = new();
    /// <summary>
    /// Returns at once without waiting for the user; texts stay in Shown in call order.
    /// </summary>
    public static void Show(string s) => Shown.Add(s);
}

public class MobilepopUp
{
    /// <summary>
    /// Null until assigned, so callers must test it before MsgPopup.
    /// </summary>
    public static MobilepopUp? MessageBoxIObj1;
    public int Opened;
    public void MsgPopup() => Opened++;
}
