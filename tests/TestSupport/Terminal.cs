/*
 * Opens and logs in both links on construction, then offers one-call request and reply helpers.
 * The game link must come first, because its login reply carries the terminal number that the
 * second login needs.
 */
using System.Buffers.Binary;
using OperatorServer;

namespace TestSupport;

/// <summary>A terminal logged in on both links, speaking raw frames.</summary>
public sealed class Terminal : IDisposable
{
    public Terminal(OperatorHost host, string user, string password)
    {
        Game = RawLink.Connect(host.GamePort);
        // The server's first frame on each link is read and dropped; otherwise it would be taken
        // for the login reply.
        Game.ReadGameReply();
        Game.SendGame(3, TerminalRecords.GameLogin(user, password));
        RawLink.GameReply login = Game.ReadGameReply();
        // The number starts at byte 3 of the body, unaligned.
        Number = BinaryPrimitives.ReadUInt32LittleEndian(login.Body.AsSpan(3));
        Db = RawLink.Connect(host.DbPort);
        Db.ReadDbPart();
        Db.SendDb(1, TerminalRecords.DbLogin(Number, user, password));
        Db.ReadDbPart();
    }

    public RawLink Game { get; }
    public RawLink Db { get; }
    public uint Number { get; }

    public RawLink.GameReply Send(ushort type, byte[] body)
    {
        Game.SendGame(type, body);
        return Game.ReadGameReply();
    }

    public RawLink.GameReply Sell(byte[] sale) => Send(128, sale);

    public byte[] Query(ushort code, params byte[][] args) => Db.Query(TerminalRecords.Query(code, args));

    public void Dispose()
    {
        Game.Dispose();
        Db.Dispose();
    }
}
