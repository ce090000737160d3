using BetTerminal.Connectivity;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Runs record-database queries against a server that answers each request with the next reply.</summary>
internal static class ZoltAsk
{
    /// <summary>Runs <paramref name="query"/>; returns the bodies of the requests it sent.</summary>
    public static List<byte[]> Run(ZOLT zolt, Action query, params byte[][] replies)
    {
        var requests = new List<byte[]>();
        using var peer = new ScriptedPeer(c =>
        {
            foreach (var reply in replies)
            {
                requests.Add(c.ReadRequest().Body);
                c.Send(InParts(reply));
            }
            c.WaitForClose();
        });
        ZoltLinkTests.Connect(zolt, peer);
        try
        {
            query();
        }
        finally
        {
            zolt.ZOLTDisconnect();
            peer.Finish();
        }
        lock (requests) return requests.ToList();
    }

    /// <summary>Most bytes of one reply part: the frame's length field is 16 bits.</summary>
    public const int PartSize = 60_000;

    /// <summary>A reply as the server sends one too long for a frame: parts that announce a next part.</summary>
    public static byte[] InParts(byte[] reply)
    {
        var frames = new List<byte>();
        int at = 0;
        do
        {
            int n = Math.Min(PartSize, reply.Length - at);
            bool more = at + n < reply.Length;
            frames.AddRange(ServerFrames.Zolt(ZOLT.ZOLT_TRAN, reply[at..(at + n)], isContinue: (byte)(more ? 1 : 0)));
            at += n;
        } while (at < reply.Length);
        return frames.ToArray();
    }

    public static byte[] One(ZOLT zolt, Action query, byte[] reply) => Assert.Single(Run(zolt, query, reply));
}
