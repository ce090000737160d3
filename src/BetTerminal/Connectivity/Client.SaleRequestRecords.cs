#pragma warning disable CS8981 // wire record names are the protocol's own
using System.Runtime.InteropServices;
using BetTerminal.Data;
using static BetTerminal.Data.FixedBytes;

namespace BetTerminal.Connectivity;

// Records of the sale request body: the header, one group header per draw, and the bet lines.
public partial class Client
{
    /// <summary>Sale header, 16 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct sale_header
    {
        public uint oletid;
        public int req_time;
        public Globals.b_date date;
        public byte isavail;
        public byte istimer;
        public short ndetl;
    }

    /// <summary>Draw group header, 14 bytes: game code, draw time and the number of lines that follow.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct sale_details1
    {
        public Bytes5 lt_code;
        public Bytes6 dr_time;
        public short ndetl;
    }

    /// <summary>The common bet line, 12 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct sale_details2
    {
        public Bytes4 match_pattern;
        public Bytes4 slno;
        public int qty;
    }

    /// <summary>Head of a line that lists numbers, 8 bytes; <c>nballs</c> number records follow.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct sale_details3
    {
        public byte nballs;
        public int qty;
    }

    /// <summary>One number of a numbers line, 4 bytes: two digits and two spaces.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct sale_details4
    {
        public Bytes4 no1;
    }

    /// <summary>The scratch-card line, 16 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct sale_details5
    {
        public Bytes4 slno;
        public Bytes8 no;
        public int qty;
    }
}
