using BetTerminal.Connectivity;
using BetTerminal.Data;
using OperatorServer.Control;

namespace TestSupport;

public static class SaleFailures
{
    /// <summary>Makes the next sale fail so; disposing the result gives the session its link back.</summary>
    public static IDisposable Provoke(TerminalSession session, SaleFailure failure)
    {
        Client link = session.Client;
        switch (failure)
        {
            case SaleFailure.Refused: session.Server.Control.RefuseNextSale(-5); break;
            case SaleFailure.Unsent: Client.clientObj = null; break;
            case SaleFailure.Unanswered: session.Server.Control.SetStalled(LinkKind.Game, true); break;
        }
        return new Restore(() =>
        {
            Client.clientObj = link;
            session.Server.Control.SetStalled(LinkKind.Game, false);
        });
    }

    /// <summary>What the board says after the failure: the server's reason for a refusal, else the screen's own text.</summary>
    public static string Reason(SaleFailure failure, string notSent, string replyLost) => failure switch
    {
        SaleFailure.Unsent => notSent,
        SaleFailure.Unanswered => replyLost,
        _ => Globals.Server_Error,
    };

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
