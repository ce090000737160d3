/*
 * Turns the unscrambled body of one request into the body of its reply: the leading 16-bit code
 * picks a handler, which reads its own arguments and builds the whole answer. The link session
 * calls in only after an accepted login and sends back whatever is returned, so a refusal is an
 * ordinary reply and the connection stays open. Between queries this class keeps only the server
 * context.
 */
using OperatorServer.Accounts;
using OperatorServer.Games;
using OperatorServer.Queries;
using OperatorServer.Wire;

namespace OperatorServer.Links;

/// <summary>
/// Answers the record-database queries by their code. A query the server does not know, or a
/// request too short for its arguments, gets a non-zero status word and nothing else.
/// </summary>
internal sealed class DbQueries(ServerContext context)
{
    /// <summary>Status word of a refused or unknown query.</summary>
    public const short Refused = 1;

    /// <summary>
    /// Account queries run on the terminal number of the logged-in user, not on one taken from the
    /// code word.
    /// </summary>
    public byte[] Answer(UserInfo user, byte[] request)
    {
        var r = new WireReader(request);
        try
        {
            // Reading the code moves the reader past it; handlers take the same reader by ref, so
            // their first read starts at their arguments.
            ushort code = r.U16();
            return code switch
            {
                DbQuery.InitZolt => CatalogueQueries.Init(context, user),
                DbQuery.GetBalance => CatalogueQueries.Balance(context, user),
                DbQuery.GetGame => CatalogueQueries.Games(context, ref r),
                DbQuery.GetBetStatus => CatalogueQueries.BetStatus(context, ref r),
                DbQuery.GetPlayerLevel => CatalogueQueries.PlayerLevel(context, user, ref r),
                DbQuery.GetLevelLimit => CatalogueQueries.LevelLimits(context, ref r),
                DbQuery.GetSeries => CatalogueQueries.Series(context, ref r),
                DbQuery.GetMenuCode => CatalogueQueries.MenuCode(context, ref r),
                DbQuery.GetScheme => SchemeQueries.Scheme(context, ref r),
                DbQuery.GetScheme2 => SchemeQueries.Skill(context, ref r),
                DbQuery.GetResults or DbQuery.GetDayResults => ResultQueries.Results(context, ref r),
                DbQuery.GetSale => ResultQueries.Sold(context, user.TerminalNumber, ref r),
                DbQuery.GetWinning => ResultQueries.Winnings(context, user.TerminalNumber, ref r),
                DbQuery.DateSaleReport => AccountQueries.DayReport(context, user.TerminalNumber, ref r),
                DbQuery.LotteryWiseReport => AccountQueries.GameReport(context, user.TerminalNumber, ref r),
                DbQuery.GetLastSale => AccountQueries.LastSales(context, user.TerminalNumber, ref r),
                DbQuery.GetOpenClose => AccountQueries.Statement(context, user.TerminalNumber, ref r),
                DbQuery.GetPlayDetails => AccountQueries.TicketLines(context, user.TerminalNumber, ref r),
                _ => Status(Refused),
            };
        }
        catch (MalformedFrameException e)
        {
            // Only malformed requests end here; any other exception passes through to the link
            // session.
            context.Log($"db link: query refused: {e.Message}");
            return Status(Refused);
        }
    }

    /// <summary>
    /// Also carries success: the bet status query answers 0 through it for an open game.
    /// </summary>
    public static byte[] Status(short status) => new WireWriter(2).I16(status).ToArray();
}
