using System.Net.Sockets;
using OperatorServer.Accounts;
using OperatorServer.Control;
using OperatorServer.Sales;
using OperatorServer.Wire;

namespace OperatorServer.Links;

/// <summary>
/// One terminal's game-transaction link: the welcome, the login, the password change and the
/// keep-alive; everything else needs a login first. A logged-in session also takes the pushes
/// meant for its terminal.
/// </summary>
internal sealed class GameLinkSession(Socket socket, ServerContext context)
    : LinkSession(socket, context, LinkKind.Game)
{
    private readonly byte[] _header = new byte[GameRequestHeader.Size];
    private readonly SaleDesk _sales = new(context);
    private readonly TicketDesk _tickets = new(context);

    /// <summary>The user logged in on this connection; null until a login is accepted.</summary>
    public UserInfo? User { get; private set; }

    protected override ReplyFramer Framer => GameReplyFramer.Instance;

    protected override async Task<bool> GreetAsync(CancellationToken stop)
    {
        bool offline = Context.Control.Offline;
        (short major, short minor) = Context.Control.Version;
        ServerClock clock = Context.Clock;
        byte[] body = LoginBodies.Welcome(Scrambler.KeyFor(clock.UtcNow), clock.MinutesWest, major, minor);
        ushort type = offline ? GameTranType.Logout : GameTranType.Welcome;
        await SendAsync(GameFrame.EncodeReply(type, body, clock.FrameKey, 0), stop).ConfigureAwait(false);
        Context.Log($"game link {Peer}: welcome sent ({(offline ? "offline" : $"version {major}.{minor}")})");
        return !offline;
    }

    protected override async Task<bool> ServeOneAsync(CancellationToken stop)
    {
        if (!await ReadExactAsync(_header, stop).ConfigureAwait(false))
            return false;
        GameRequestHeader header = GameRequestHeader.Decode(_header);
        if (header.DataSize > GameFrame.MaxRequestBody)
            throw new MalformedFrameException($"a request body of {header.DataSize} bytes exceeds {GameFrame.MaxRequestBody}");
        var body = new byte[header.DataSize];
        if (body.Length > 0 && !await ReadExactAsync(body, stop).ConfigureAwait(false))
            throw new EndOfStreamException("the peer closed before the request body");
        Scrambler.Unscramble(body, header.Key);

        bool secret = header.TranType is GameTranType.Login or GameTranType.ChangePassword;
        Record(header.TranType, null, body, secret);

        Handled handled = Handle(header.TranType, body);
        if (handled.Reply is not null)
            await DeliverAsync(handled.Reply, stop, handled.BeforeReply).ConfigureAwait(false);
        else
            handled.BeforeReply?.Invoke();
        if (handled.After is not null)
            await handled.After().ConfigureAwait(false);
        return true;
    }

    private Handled Handle(ushort type, byte[] body)
    {
        switch (type)
        {
            case GameTranType.Login:
            {
                Reply reply = Login(body);
                // The link counts as logged in before its terminal reads the login reply, so that a push
                // sent once the terminal is in reaches it. The session joins the pushed-to links while
                // holding the link's writing turn: a push (a draw, a balance) then waits for the reply to
                // be written, since a frame before it would be read as the reply.
                return new Handled(reply, BeforeReply: User is null ? null : () =>
                {
                    Context.Sessions.Add(this);
                    if (IsClosed)
                        Context.Sessions.Remove(this); // closed while logging in: nothing may push to it
                });
            }
            case GameTranType.NoneRequest:
                return new Handled(new Reply(GameTranType.NoneRequest, [], 0, KeepAlive: true));
        }
        if (User is not { } user)
        {
            Context.Log($"game link {Peer}: request of type {type} before a login refused");
            return new Handled(Failed(type));
        }
        return type switch
        {
            GameTranType.ChangePassword => new Handled(ChangePassword(user, body)),
            GameTranType.SaleTran => _sales.Sell(user, body),
            GameTranType.TicketCancel => _tickets.Cancel(user),
            GameTranType.CrWinning2 => _tickets.Claim(user, body),
            GameTranType.LastResult => _tickets.Reprint(user, body),
            GameTranType.SetPlayerLevel => GameRequests.StakeLevel(Context, user, body),
            GameTranType.BetStartStop => GameRequests.StartBetting(Context, body),
            GameTranType.WebTranType => GameRequests.ReportPage(Context),
            _ => new Handled(Failed(type)),
        };
    }

    /// <summary>
    /// Sends a push, bounded by the push time-out. Pushes obey a stalled link (nothing goes out)
    /// but are never spoilt; a push that cannot be written in time closes the connection.
    /// </summary>
    public async Task<bool> PushAsync(Reply reply)
    {
        if (IsClosed || Context.Control.IsStalled(LinkKind.Game))
            return false;
        using var timeout = new CancellationTokenSource(Context.Settings.PushTimeout);
        try
        {
            await SendAsync(Framer.Frames(reply, Context.Clock.FrameKey), timeout.Token).ConfigureAwait(false);
            return true;
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or SocketException or ObjectDisposedException)
        {
            Context.Log($"game link {Peer}: push of type {reply.TranType} failed, connection closed");
            Close();
            return false;
        }
    }

    protected override void OnClosed() => Context.Sessions.Remove(this);

    private Reply Login(byte[] body)
    {
        if (body.Length < LoginRecord.Size)
            return Failed(GameTranType.Login);
        LoginRecord record = LoginRecord.Decode(body);
        LoginOutcome outcome = Context.Users.CheckGameLogin(record.UserId, record.Password);
        if (!outcome.Accepted)
        {
            Context.Log($"game link {Peer}: login of \"{record.UserId}\" refused with {outcome.Code}");
            // A refusal clears no demand for a new password and names no terminal.
            UserInfo? known = Context.Users.Find(record.UserId);
            return new Reply(GameTranType.Login, LoginBodies.LoginReply(known?.TerminalKind ?? 'W', true, 0), outcome.Code);
        }
        UserInfo user = outcome.User!;
        User = user;

        Context.Log($"game link {Peer}: \"{user.Name}\" logged in at terminal {user.TerminalNumber}"
            + (user.MustChangePassword ? ", new password demanded" : ""));
        return new Reply(GameTranType.Login,
            LoginBodies.LoginReply(user.TerminalKind, user.MustChangePassword, user.TerminalNumber),
            Context.NextTransaction());
    }

    private Reply ChangePassword(UserInfo user, byte[] body)
    {
        if (body.Length < ChangePasswordRecord.Size)
            return new Reply(GameTranType.ChangePassword, [], LoginError.NotPermitted);
        int code = Context.Users.ChangePassword(user.Name, ChangePasswordRecord.Decode(body));
        Context.Log($"game link {Peer}: password change of \"{user.Name}\" " + (code == 0 ? "done" : $"refused with {code}"));
        if (code == 0)
            User = Context.Users.Find(user.Name);
        return new Reply(GameTranType.ChangePassword, [], code == 0 ? Context.NextTransaction() : code);
    }

    /// <summary>The reply to a request that failed as a whole: its own type, transaction number -1, no body.</summary>
    private static Reply Failed(ushort type) => new(type, [], LoginError.OperationFail);
}
