#pragma warning disable CS8981 // wire record names are the protocol's own
using System.Runtime.InteropServices;
using static BetTerminal.Data.FixedBytes;

namespace BetTerminal.Connectivity;

// Bodies of the result broadcast and of the automatic winning credit.
public partial class Client
{
    /// <summary>Head of a result broadcast, 18 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct broadcast_reshdr
    {
        public Globals.b_date dr_date;
        public Bytes5 lt_code;
        public byte lt_type;
        public Bytes6 dr_time;
        public short ndetl;
    }

    /// <summary>One detail of a result broadcast, 18 bytes; <c>slno</c> holds the result value.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct ser_drresult_dtls
    {
        public Bytes2 prize_no;
        public Bytes4 res_no;
        public Bytes4 slno;
        public Bytes8 t_no;
    }

    /// <summary>Head of an automatic winning credit, 18 bytes; the draw date stands unaligned at offset 5.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct crwinning_reshdr
    {
        public Bytes5 lt_code;
        public Bytes4 dr_date;
        public Bytes6 dr_time;
        public byte pad;
        public short ndetl;
    }

    /// <summary>One credited ticket, 16 bytes: its transaction number, the amount and the kind of credit.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct crwinning_resdetl
    {
        public uint srv_trno;
        public double pwtamt;
        public byte tr_type;
        public Bytes3 pad;
    }
}
