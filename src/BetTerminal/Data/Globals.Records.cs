// Record names are the wire protocol's own, lower case included.
#pragma warning disable CS8981

namespace BetTerminal.Data;

// In-memory records that the session state declares and several screens share.
public static partial class Globals
{
    /// <summary>One server profile of the built-in table.</summary>
    public sealed class socketdetl
    {
        public string ip;
        public int server_port;
        public int zolt_port;
        public string reportLink;
        public short m_minVersion;
        public short m_majorVersion;
        public char LogIn_Type;

        // Major before minor, as the table is written.
        public socketdetl(string IP, int SPORT, int KPORT, string link, short major, short min, char c)
        {
            ip = IP;
            server_port = SPORT;
            zolt_port = KPORT;
            reportLink = link;
            m_majorVersion = major;
            m_minVersion = min;
            LogIn_Type = c;
        }
    }

    /// <summary>One server menu: its name and its game entries, from which the tab bar is built.</summary>
    public sealed class game_menu
    {
        public string menu_name = "";
        public List<game_menu_item> menuitems = new();

        public game_menu() { }

        public game_menu(string name, List<game_menu_item> items)
        {
            menu_name = name;
            menuitems = items;
        }
    }

    /// <summary>Stake limits of one bet level: per bet kind the minimum (<c>ld0</c>) and maximum (<c>ld1</c>) as texts.</summary>
    public sealed class olet_lmt
    {
        public int outlet_id;
        public byte[]? lt_code;
        public byte[]? sr_no;
        public string[] ld0 = new string[7];
        public string[] ld1 = new string[7];
    }

    /// <summary>One ticket row of the bet-history panel.</summary>
    public sealed class history_struct
    {
        public int trantype;
        public string? play_draw;
        public string? trans_id;
        public string? date;
        public string? open_bal;
        public string? total_bet;
        public string? total_win;
        public string? close_bal;
        public string? result;
        public int nooftupple;
        public int[]? tupple;
        public int[]? nbet;
        public int[,]? nballs;
        public string[]? series;
        public string? flag;
        public int[]? resultArray;
        public string? bal_cr_dr;
        public string? rolling_com;
        public string? lt_code;
        public string? lt_name;
    }

    /// <summary>The last roulette or Baccarat bet, kept for repeating it.</summary>
    public sealed class lastbet_struct
    {
        public int[]? tupple;
        public int[]? nbet;
        public int[,]? nballs;
        public string[]? series;
        public int total;

        /// <summary>Every member back to none or 0.</summary>
        public void Clear()
        {
            tupple = null;
            nbet = null;
            nballs = null;
            series = null;
            total = 0;
        }
    }

    /// <summary>A bet spot that won in the last result; its object's first child is the highlight.</summary>
    public sealed class WinObjs
    {
        public Engine.SceneObject? WinObj;
        public float m_sped;
    }

    /// <summary>A bet spot that lost in the last result.</summary>
    public sealed class LooseObjs
    {
        public Engine.SceneObject? LooseObj;
        public float m_sped;
    }

    /// <summary>
    /// One undo step of a board: the stakes one user action changed, each as its kind (the tag of its
    /// buttons), its number and the points the action added to it (negative for a removal), in three lists
    /// of one length. A step may hold no entries.
    /// </summary>
    public abstract class UndoStep
    {
        public List<string> prevButtonTag = new();
        public List<int> prevButtonIndices = new();
        public List<int> prevBets = new();

        /// <summary>The entries the three lists hold together.</summary>
        public int Count => Math.Min(prevButtonTag.Count, Math.Min(prevButtonIndices.Count, prevBets.Count));

        public void Add(string tag, int number, int points)
        {
            prevButtonTag.Add(tag);
            prevButtonIndices.Add(number);
            prevBets.Add(points);
        }
    }

    /// <summary>One undo step of the three-digit and one-digit wheels, covering several buttons.</summary>
    public sealed class TripleUndo : UndoStep
    {
    }

    /// <summary>One undo step of the two-digit wheel, covering several buttons.</summary>
    public sealed class DoubleUndo : UndoStep
    {
    }

    /// <summary>One Keno draw: its draw time and the 20 drawn numbers.</summary>
    public sealed class keno_result
    {
        public byte[] draw_time = new byte[6];
        public List<int> ResultArray = new();
    }

    /// <summary>One Baccarat draw: its draw time and the six card texts.</summary>
    public sealed class baccarat_result
    {
        public byte[] draw_time = new byte[6];
        public List<string> ResultArray = new();
    }

    /// <summary>One Andar Bahar draw: its draw time and the result text.</summary>
    public sealed class ab_result
    {
        public byte[] draw_time = new byte[6];
        public List<string> ResultArray = new();
    }

    /// <summary>Results of one 4-digit series for one date.</summary>
    public sealed class zolt_4Digit_getResults
    {
        public byte[] lt_code = new byte[6];
        public b_date date;
        public List<zolt_getResults> FourDigitDrawResultList = new();
    }

    /// <summary>One account-statement row, decoded.</summary>
    public sealed class zolt_custTran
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
        public string lt_code = "";
        public string lt_name = "";
        public char lt_type;
        public b_date dr_date;
        public string draw_time = "";
        public string resno = "";
        public char is_cancel;
        public string Barcode = "";
    }

    /// <summary>One bet line of a ticket, decoded.</summary>
    public sealed class lsbdetl2
    {
        public uint srv_trno;
        public ushort sno;
        public string match_pattern = "";
        public string slno = "";
        public string fno = "";
        public string lno = "";
        public string sqty = "";
    }
}
