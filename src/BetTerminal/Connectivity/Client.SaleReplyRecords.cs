#pragma warning disable CS8981 // wire record names are the protocol's own
using System.Runtime.InteropServices;
using BetTerminal.Data;
using static BetTerminal.Data.FixedBytes;

namespace BetTerminal.Connectivity;

// Records of the sale reply body.
public partial class Client
{
    /// <summary>Reply header, 20 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct sale_result_header
    {
        public int req_time;
        public Globals.b_date date;
        public byte isavail;
        public byte istimer;
        public short ndetl;
        public double tranamt;
    }

    /// <summary>One draw group of the reply, 14 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct sale_result_header1
    {
        public Bytes5 lt_code;
        public Bytes6 dr_time;
        public short sale_ndetl;
    }

    /// <summary>One bet line of the reply, 28 bytes; <c>ndetl</c> number records follow it.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct sale_result_detail
    {
        public int srv_trno;
        public Bytes4 match_pattern;
        public Bytes4 slno;
        public Bytes8 fno;
        public int qty;
        public byte ndetl;
    }

    /// <summary>One number of a reply line, 4 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct sale_result_detail2
    {
        public Bytes4 slno;
    }
}
