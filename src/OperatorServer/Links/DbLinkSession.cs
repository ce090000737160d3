using System.Net.Sockets;
using System.Text;
using OperatorServer.Accounts;
using OperatorServer.Control;
using OperatorServer.Wire;

namespace OperatorServer.Links;

/// <summary>
/// One terminal's record-database link: a welcome, the login, then query exchanges. Queries before
/// an accepted login end the connection; keep-alive frames are taken without a reply, since the
/// terminal would read any reply as the answer to its next query.
/// </summary>
internal sealed class DbLinkSession : LinkSession
{
    /// <summary>The largest request this link takes: the biggest query array the terminal builds, with room to spare.</summary>
    public const int MaxRequestBody = 4096;

    private readonly byte[] _header = new byte[DbHeader.Size];
    private readonly DbQueries _queries;

    public DbLinkSession(Socket socket, ServerContext context) : base(socket, context, LinkKind.Db)
    {
        Framer = new DbReplyFramer(context.Settings.ReplyPartSize);
        _queries = new DbQueries(context);
    }

    public UserInfo? User { get; private set; }

    protected override ReplyFramer Framer { get; }

    protected override async Task<bool> GreetAsync(CancellationToken stop)
    {
        // The terminal reads the welcome with one read call per header and body and interprets
        // nothing of it: an empty body, in one write, is what it can always take whole.
        await SendAsync(DbFrame.Encode(DbFrameType.Login, [], 0, Context.Clock.FrameKey), stop).ConfigureAwait(false);
        return true;
    }

    protected override async Task<bool> ServeOneAsync(CancellationToken stop)
    {
        if (!await ReadExactAsync(_header, stop).ConfigureAwait(false))
            return false;
        DbHeader header = DbHeader.Decode(_header);
        if (header.Len > MaxRequestBody)
            throw new MalformedFrameException($"a request body of {header.Len} bytes exceeds {MaxRequestBody}");
        var body = new byte[header.Len];
        if (body.Length > 0 && !await ReadExactAsync(body, stop).ConfigureAwait(false))
            throw new EndOfStreamException("the peer closed before the request body");
        Scrambler.Unscramble(body, header.Key);

        ushort? query = header.TranType == DbFrameType.Tran && body.Length >= 2 ? (ushort)(body[0] | body[1] << 8) : null;
        Record(header.TranType, query, body, secret: header.TranType == DbFrameType.Login);

        switch (header.TranType)
        {
            case DbFrameType.Login:
                return await LoginAsync(body, stop).ConfigureAwait(false);
            case DbFrameType.NoneRequest:
                return true;
            case DbFrameType.Tran:
                if (User is null)
                {
                    Context.Log($"db link {Peer}: query before a login, connection closed");
                    return false;
                }
                await DeliverAsync(new Reply(DbFrameType.Tran, _queries.Answer(User, body)), stop).ConfigureAwait(false);
                return true;
            default:
                Context.Log($"db link {Peer}: frame of type {header.TranType} ignored");
                return true;
        }
    }

    private async Task<bool> LoginAsync(byte[] body, CancellationToken stop)
    {
        LoginOutcome outcome = LoginOutcome.Refused(LoginError.OperationFail);
        string who = "?";
        if (body.Length >= DbLoginRecord.Size)
        {
            DbLoginRecord record = DbLoginRecord.Decode(body);
            who = record.Login.UserId;
            byte[] tag = Encoding.ASCII.GetBytes(Context.Settings.DbLoginTag);
            outcome = record.Tag.AsSpan().SequenceEqual(tag) && record.TagAgain.AsSpan().SequenceEqual(tag)
                ? Context.Users.CheckDbLogin(record.Login.UserId, record.Login.Password, record.Login.OutletId)
                : LoginOutcome.Refused(LoginError.NotPermitted);
        }
        if (outcome.Accepted)
            User = outcome.User;
        Context.Log($"db link {Peer}: login of \"{who}\" " + (outcome.Accepted ? "accepted" : $"refused ({outcome.Code})"));
        byte[] status = new WireWriter(2).I16(outcome.Accepted ? (short)0 : (short)1).ToArray();
        await DeliverAsync(new Reply(DbFrameType.Login, status), stop).ConfigureAwait(false);
        // A refused login gets its answer and nothing more on this connection.
        return outcome.Accepted;
    }
}
