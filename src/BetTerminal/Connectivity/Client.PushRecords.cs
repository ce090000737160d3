#pragma warning disable CS8981 // wire record names are the protocol's own
using System.Runtime.InteropServices;
using static BetTerminal.Data.FixedBytes;

namespace BetTerminal.Connectivity;

// Bodies of the small replies and pushes of the game link.
public partial class Client
{
    /// <summary>Winning-claim reply, 20 bytes; an already-claimed ticket adds the claim time (uint32) after it.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct crwinning_reshdr2
    {
        public byte errorno1;
        public int srv_trno;
        public double Amt;
        public int srv_trno1;
    }

    /// <summary>Limit push, 24 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct ollimit_details
    {
        public Bytes5 account_code;
        public double max_crbal;
        public double max_dbbal;
    }

    /// <summary>Online-amount push, 8 bytes.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct online_dbamt
    {
        public double amt;
    }
}
