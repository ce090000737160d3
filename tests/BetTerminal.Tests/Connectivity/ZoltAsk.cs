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
                c.Send(ServerFrames.Zolt(ZOLT.ZOLT_TRAN, reply));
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

    public static byte[] One(ZOLT zolt, Action query, byte[] reply) => Assert.Single(Run(zolt, query, reply));
}
