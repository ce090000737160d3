/*
 * Builds the frames and bodies that tests feed to the links as if a server had sent them. Game and
 * Zolt fill in the plain header, scramble it, then copy the body in and scramble that; WelcomeBody
 * and LoginReply return plain bodies to pass as their body argument. All numbers are
 * little-endian.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using BetTerminal.Connectivity;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Server frames as they travel, scrambled with a key that the test picks.</summary>
public static class ServerFrames
{
    public const int Key = 0x5A3C1F07;

    /// <summary>A game-link reply: 24-byte header, bytes 0 to 7 and the body scrambled.</summary>
    public static byte[] Game(ushort tranType, int srvTrno, byte[]? body = null, int key = Key, int announcedSize = -1)
    {
        body ??= [];
        var frame = new byte[24 + body.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(frame, tranType);
        // A negative announcedSize means the true body length; zero or more puts a size in the
        // header that the body need not match.
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(2), (ushort)(announcedSize < 0 ? body.Length : announcedSize));
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(12), srvTrno);
        frame[17] = 1;
        // Only the first 12 bytes are handed over, so the transaction number at 12 and the count
        // at 17 stay in clear.
        FrameScrambler.ScrambleHeader(frame.AsSpan(0, 12), key);
        body.CopyTo(frame, 24);
        // Scrambles the copy inside the frame, so the caller's body array keeps its plain bytes.
        FrameScrambler.ScrambleBody(frame.AsSpan(24), key);
        return frame;
    }

    /// <summary>A record-database frame: 12-byte header and body, scrambled.</summary>
    public static byte[] Zolt(ushort tranType, byte[]? body = null, byte isContinue = 0, int key = Key, int announcedSize = -1)
    {
        body ??= [];
        var frame = new byte[12 + body.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(frame, tranType);
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(2), (ushort)(announcedSize < 0 ? body.Length : announcedSize));
        // Must be set before ScrambleHeader, since byte 4 is among the scrambled ones.
        frame[4] = isContinue;
        FrameScrambler.ScrambleHeader(frame.AsSpan(0, 12), key);
        body.CopyTo(frame, 12);
        FrameScrambler.ScrambleBody(frame.AsSpan(12), key);
        return frame;
    }

    /// <summary>The game link's welcome body: clock, zone (minutes west) and version.</summary>
    public static byte[] WelcomeBody(int serverSeconds, int minutesWest, short major, short minor)
    {
        // Bytes 4 to 7 and 12 to 15 are left zero.
        var body = new byte[20];
        BinaryPrimitives.WriteInt32LittleEndian(body, serverSeconds);
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(8), minutesWest);
        BinaryPrimitives.WriteInt16LittleEndian(body.AsSpan(16), major);
        BinaryPrimitives.WriteInt16LittleEndian(body.AsSpan(18), minor);
        return body;
    }

    public static byte[] LoginReply(char kind, char passwordFlag, uint terminal)
    {
        // Byte 2 stays zero and the terminal number starts at the odd offset 3, with no alignment
        // padding.
        var body = new byte[7];
        body[0] = (byte)kind;
        body[1] = (byte)passwordFlag;
        BinaryPrimitives.WriteUInt32LittleEndian(body.AsSpan(3), terminal);
        return body;
    }
}
