using System.Runtime.InteropServices;
using static BetTerminal.Data.FixedBytes;

// Record names are the wire protocol's own, lower case included.
#pragma warning disable CS8981

namespace BetTerminal.Data;

// Records that travel on the two server links and that the session state keeps. Laid out by the links'
// rule: declaration order, each scalar aligned to min(size, 4), byte fields of exact width, size rounded
// to the largest alignment (at most 4). Pack = 4 with byte-aligned inline arrays gives exactly that.
public static partial class Globals
{
    /// <summary>Login record of both links, 192 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct login_str
    {
        public uint outlet_id;
        public Bytes15 usr_id;
        public Bytes8 usr_pw;
        public Bytes12 hwadr;
        public byte Login_Type;
        public Bytes151 Info;
    }

    /// <summary>Server clock of the welcome message, 8 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct timeval
    {
        public int tv_sec;
        public int tv_usec;
    }

    /// <summary>Server time zone of the welcome message, 8 bytes; minutes west of UTC.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct timezone
    {
        public int tz_minuteswest;
        public int tz_dsttime;
    }

    /// <summary>Server version of the welcome message, 4 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct Version
    {
        public short MajorVer;
        public short MinorVer;
    }

    /// <summary>Wire date, 4 bytes: day, month, four-digit year.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct b_date
    {
        public byte day;
        public byte month;
        public short year;

        public b_date(DateTime date)
        {
            day = (byte)date.Day;
            month = (byte)date.Month;
            year = (short)date.Year;
        }
    }

    /// <summary>One game of the catalogue, 56 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct lottery
    {
        public Bytes6 lt_code;
        public Bytes21 lt_name;
        public Bytes2 lt_type;
        public double max_rate;
        public Bytes2 dr_type;
        public Bytes2 dr_day;
        public Bytes4 draw_st;
        public Bytes2 auto_ld;
        public Bytes2 is_paper;
        public Bytes2 codedisp;

        /// <summary>The game-type letter: the first byte of <c>lt_type</c>.</summary>
        public readonly char TypeLetter => (char)lt_type[0];

        /// <summary>The draw-kind letter: the first byte of <c>dr_type</c>.</summary>
        public readonly char DrawKind => (char)dr_type[0];
    }

    /// <summary>One entry of a server menu, 12 bytes (its wire form).</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct game_menu_item
    {
        public Bytes5 lt_code;
        public byte lt_type;
        public byte dr_type;
        public byte isrolling;
        public short totalno;
        public short combination;
    }

    /// <summary>One draw result, 24 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct zolt_getResults
    {
        public Bytes6 draw_time;
        public Bytes2 prize_no;
        public Bytes4 res_no;
        public Bytes4 slno;
        public Bytes8 t_no;
    }

    /// <summary>Series of a game, 190 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct zolt_get_series
    {
        public Bytes6 lt_code;
        public Bytes4 fdate;
        public Bytes4 ldate;
        public Bytes2 ndigit;
        public Bytes5 pre_fix;
        public short nsl1;
        public Bytes2 slen;
        public Bytes16 nclevel;
        public Bytes148 tseries;
    }

    /// <summary>Head of a payout scheme, 16 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct zolt_win_struct_hdr
    {
        public Bytes5 lt_code;
        public short ndetail;
        public double mrp;
    }

    /// <summary>Skill head of a payout scheme, 24 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct zolt_win_struct_hdr2
    {
        public Bytes5 lt_code;
        public short ndetail;
        public double mrp;
        public Bytes6 per;
    }

    /// <summary>One prize line of a payout scheme, 24 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct zolt_win_struct_detail
    {
        public Bytes2 prize_no;
        public Bytes7 nprizes;
        public Bytes4 nres;
        public double win_amt;
    }

    /// <summary>Account-statement row on the wire, 1640 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct zolt_custTranByte
    {
        public uint srv_trno;
        public uint tr_time;
        public int play_cnt;
        public double amt;
        public double winamt;
        public double mrp_rate;
        public double roll_amt;
        public double inout_amt;
        public double Close_Amt;
        public Bytes6 lt_code;
        public Bytes41 lt_name;
        public Bytes2 lt_type;
        public Bytes4 dr_date;
        public Bytes7 draw_time;
        public Bytes1500 resno;
        public Bytes2 is_cancel;
        public Bytes15 Barcode;
    }

    /// <summary>One bet line of a ticket on the wire, 44 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct lsbdetl2Byte
    {
        public uint srv_trno;
        public ushort sno;
        public Bytes5 match_pattern;
        public Bytes5 slno;
        public Bytes9 fno;
        public Bytes9 lno;
        public Bytes9 sqty;
    }
}
