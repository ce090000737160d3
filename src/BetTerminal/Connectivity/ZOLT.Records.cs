#pragma warning disable CS8981 // wire record names are the protocol's own
using System.Runtime.InteropServices;
using static BetTerminal.Data.FixedBytes;

namespace BetTerminal.Connectivity;

public partial class ZOLT
{
    /// <summary>Frame header of the record-database link, 12 bytes, both directions.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct zolt_hdr
    {
        public ushort tran_type;
        public ushort len;
        public byte iscontinue;
        public int encrypt;
    }

    /// <summary>An outgoing frame before scrambling.</summary>
    public struct zolt_client_bf
    {
        public zolt_hdr hdr;
        public byte[]? buffer;
    }

    /// <summary>Menu head, 32 bytes; <see cref="nDetail"/> game entries follow it.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct zolt_menu
    {
        public Bytes30 menu_name;
        public short nDetail;
    }

    /// <summary>A menu's game entry, 12 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct zolt_menu_item
    {
        public Bytes5 lt_code;
        public byte lt_type;
        public byte dr_type;
        public byte isrolling;
        public short totalno;
        public short combination;
    }
}
