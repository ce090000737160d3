using System.Globalization;
using OperatorServer.Accounts;
using OperatorServer.Games;
using OperatorServer.Sales;
using OperatorServer.Wire;

namespace OperatorServer.Links;

/// <summary>The small requests of the game link: the stake level, the start of betting and the report page.</summary>
internal static class GameRequests
{
    /// <summary>
    /// Stores the level the player chose for a game. The request names a terminal; only the
    /// session's own is taken, and a level the game does not have is ignored. It is not answered.
    /// </summary>
    public static Handled StakeLevel(ServerContext context, UserInfo user, byte[] body)
    {
        if (body.Length < 11)
            return new Handled(null);
        uint terminal = BitConverter.ToUInt32(body, 0);
        string code = WireText.Trimmed(body.AsSpan(4, 5));
        string level = WireText.Trimmed(body.AsSpan(9, 2));
        if (terminal != user.TerminalNumber || context.Catalogue.Find(code) is not { } game || level.Length == 0)
            return new Handled(null);
        if (short.TryParse(level, NumberStyles.None, CultureInfo.InvariantCulture, out short n) && n >= 1 && n <= game.Levels.Count)
            context.Ledger.SetPlayerLevel(user.TerminalNumber, code, n);
        else
            context.Log($"game link: level \"{level}\" of {code} ignored");
        return new Handled(null);
    }

    /// <summary>Betting may be started for a game played on demand, or for a table that is open.</summary>
    public static Handled StartBetting(ServerContext context, byte[] body)
    {
        short status = -1, code = SaleError.InvalidLottery;
        if (body.Length >= 5 && context.Catalogue.Find(WireText.Trimmed(body.AsSpan(0, 5))) is { } game)
        {
            (status, code) = game.DrawKind switch
            {
                DrawKind.OnDemand => ((short)0, (short)0),
                DrawKind.Table when context.Betting.IsOpen(game.Code) => ((short)0, (short)0),
                DrawKind.Table => ((short)-1, SaleError.BetNotStarted),
                _ => ((short)-1, SaleError.InvalidStartStop),
            };
        }
        byte[] reply = new WireWriter(4).I16(status).I16(code).ToArray();
        return new Handled(new Reply(GameTranType.BetStartStop, reply, status == 0 ? context.NextTransaction() : 0));
    }

    /// <summary>The value the report page takes: the server clock in seconds since 1970, which dates the page's request.</summary>
    public static Handled ReportPage(ServerContext context) =>
        new(new Reply(GameTranType.WebTranType, PushRecords.UInt32((uint)context.Clock.UtcNow.ToUnixTimeSeconds()), context.NextTransaction()));
}
