#pragma warning disable CS8981 // wire record names are the protocol's own
using System.Runtime.InteropServices;
using static BetTerminal.Data.FixedBytes;

namespace BetTerminal.Connectivity;

// Records of the account and reprint queries.
public partial class ZOLT
{
    /// <summary>Date-wise report row on the wire, 36 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct datesale_report_byte
    {
        public Bytes4 date;
        public double sale;
        public double claim;
        public double Purchase;
        public double Cancel;
    }

    /// <summary>One day of the date-wise sale report.</summary>
    public sealed class datesale_report
    {
        public Globals.b_date date;
        public double sale;
        public double claim;
        public double Purchase;
        public double Cancel;
    }

    /// <summary>Head of one day of the game-wise report on the wire, 6 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct lottwise_header_byte
    {
        public Bytes4 date;
        public short ndetl;
    }

    /// <summary>One game's row of the game-wise report on the wire, 48 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct lottwise_report_byte
    {
        public Bytes21 lt_name;
        public double sale;
        public double claim;
        public double purches;
    }

    /// <summary>One day of the game-wise sale report with its game rows.</summary>
    public sealed class lottwise_header
    {
        public Globals.b_date date;
        public short ndetl;
        public List<lottwise_report> lottwisereport = new();
    }

    /// <summary>One game's sales of one day.</summary>
    public sealed class lottwise_report
    {
        /// <summary>The 21 name bytes as characters, NUL characters kept.</summary>
        public char[] lt_name = [];
        public double sale;
        public double claim;
        public double purches;
    }

    /// <summary>A reprintable sale, 20 bytes, the same on the wire and in memory.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct srvtran_details
    {
        public uint srv_no;
        /// <summary>Seconds since 1970-01-01 00:00:00 UTC.</summary>
        public int req_time;
        public double saleamt;
        /// <summary>The sale's group number, as the server sends it.</summary>
        public short index;
    }

    /// <summary>The wire twin of <see cref="srvtran_details"/>.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct srvtran_details_byte
    {
        public uint srv_no;
        public int req_time;
        public double saleamt;
        public short index;
    }

    /// <summary>The filter at the tail of the last-sales request, 12 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct game_cancel_tran
    {
        public byte lt_type;
        public double mrp_rate;
    }

    /// <summary>Head of a winnings reply, 2 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct zolt_winnig_result_header
    {
        public short nDetail;
    }

    /// <summary>One ticket's winning, 12 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct zolt_winnig_result_detail
    {
        public uint srv_trno;
        public double winning;
    }
}
