using System.Net.Sockets;
using OperatorServer.Accounts;
using OperatorServer.Control;
using OperatorServer.Wire;

namespace OperatorServer.Links;

/// <summary>
/// One terminal's game-transaction link: the welcome, the login, the password change and the
/// keep-alive; everything else needs a login first.
/// </summary>
internal sealed class GameLinkSession(Socket socket, ServerContext context)
    : LinkSession(socket, context, LinkKind.Game)
{
    private readonly byte[] _header = new byte[GameRequestHeader.Size];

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

        Reply? reply = Handle(header.TranType, body);
        if (reply is not null)
            await DeliverAsync(reply, stop).ConfigureAwait(false);
        return true;
    }

    private Reply? Handle(ushort type, byte[] body)
    {
        switch (type)
        {
            case GameTranType.Login:
                return Login(body);
            case GameTranType.NoneRequest:
                return new Reply(GameTranType.NoneRequest, [], 0, KeepAlive: true);
        }
        if (User is null)
        {
            Context.Log($"game link {Peer}: request of type {type} before a login refused");
            return Failed(type);
        }
        return type switch
        {
            GameTranType.ChangePassword => ChangePassword(User, body),
            // Sales, cancellations, claims, reprints and the other requests join here as they are built.
            _ => Failed(type),
        };
    }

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
