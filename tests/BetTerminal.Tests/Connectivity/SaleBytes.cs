/*
 * Lays out the little-endian body that a sale request is expected to have, so that tests can
 * compare it with what the client built. A body is one Header, then each Group directly followed
 * by its Line, Numbers or Scratch records; Concat joins them in the order given. The counts are
 * written as passed, so the caller must keep them equal to the records that follow.
 */
using System.Buffers.Binary;
using BetTerminal.Connectivity;
using BetTerminal.Games;
using BetTerminal.Tests.Connectivity;
using Engine;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Builds expected sale bodies byte by byte.</summary>
public static class SaleBytes
{
    /// <summary>
    /// Bytes 4 to 7, 12 and 13 stay zero, so a client that writes anything there fails the
    /// comparison.
    /// </summary>
    public static byte[] Header(short groups, uint terminal = SaleTestBed.Terminal, int day = 5, int month = 3, int year = 2026)
    {
        var b = new byte[16];
        BinaryPrimitives.WriteUInt32LittleEndian(b, terminal);
        b[8] = (byte)day;
        b[9] = (byte)month;
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(10), (short)year);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(14), groups);
        return b;
    }

    /// <summary>
    /// Needs at least five characters of code and six of drawTime; a shorter string throws.
    /// </summary>
    public static byte[] Group(string code, string drawTime, short lines)
    {
        var b = new byte[14];
        for (int i = 0; i < 5; i++) b[i] = (byte)code[i];
        for (int i = 0; i < 6; i++) b[5 + i] = (byte)drawTime[i];
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(12), lines);
        return b;
    }

    public static byte[] Line(string code, int qty)
    {
        var b = new byte[12];
        for (int i = 0; i < 4; i++) b[i] = (byte)code[i];
        "    "u8.CopyTo(b.AsSpan(4));
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(8), qty);
        return b;
    }

    /// <summary>
    /// Takes 8 bytes plus 4 for each number, so 17 and 20 give 16 bytes. A number must lie in 0 to
    /// 99, or its tens character is no digit.
    /// </summary>
    public static byte[] Numbers(int qty, params int[] numbers)
    {
        var b = new byte[8 + 4 * numbers.Length];
        b[0] = (byte)numbers.Length;
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), qty);
        for (int i = 0; i < numbers.Length; i++)
        {
            b[8 + 4 * i] = (byte)('0' + numbers[i] / 10);
            b[9 + 4 * i] = (byte)('0' + numbers[i] % 10);
            b[10 + 4 * i] = (byte)' ';
            b[11 + 4 * i] = (byte)' ';
        }
        return b;
    }

    public static byte[] Scratch()
    {
        var b = new byte[16];
        "      $$$$$$"u8.CopyTo(b);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(12), 1);
        return b;
    }

    public static byte[] Concat(params byte[][] parts) => parts.SelectMany(p => p).ToArray();
}
