#pragma warning disable CS8981 // wire record names are the protocol's own
using System.Runtime.InteropServices;
using static BetTerminal.Data.FixedBytes;

namespace BetTerminal.Connectivity;

public partial class Client
{
    /// <summary>Request header, 12 bytes; also the first 12 bytes of every reply header.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct cheader
    {
        public ushort tran_type;
        public ushort data_size;
        public byte iscontinue;
        public int encrypt;
    }

    /// <summary>Reply header, 24 bytes; only <see cref="chdr"/>'s first 8 bytes are scrambled.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct sheader
    {
        public cheader chdr;
        public int srv_trno;
        public byte iscontinue;
        public byte send_count;
        public int result_nsec;
    }

    /// <summary>An outgoing request before scrambling: the header and the body (its first data_size bytes are sent).</summary>
    public struct client_buffer
    {
        public cheader chdr;
        public byte[]? buffer;
    }

    /// <summary>Password change, 31 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct chgpw_str1
    {
        public Bytes15 usrid;
        public Bytes8 oldpassword;
        public Bytes8 newpassword;
    }
}
