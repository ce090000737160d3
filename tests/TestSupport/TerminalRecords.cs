/*
 * Builds login, password and query bodies at fixed offsets, ready for RawLink to frame. Both
 * logins share LoginRecord and differ in the password field: transformed for the game link, plain
 * and zero-digit padded for the other.
 */
using System.Buffers.Binary;

namespace TestSupport;

/// <summary>The records a terminal sends, built by hand from their tables.</summary>
public static class TerminalRecords
{
    public const int Offset = 5;
    public const byte Substitute = 0xFF;

    /// <summary>The game link's password field, transformed.</summary>
    public static byte[] GamePassword(string password)
    {
        var field = new byte[8];
        if (password.Length <= 8)
        {
            // A short password is ended by a 0 byte and filled with '0' digits; one of exactly 8
            // has no end byte, and a longer one leaves the field all zero.
            for (int i = 0; i < 8; i++)
                field[i] = i < password.Length ? (byte)password[i] : i == password.Length ? (byte)0 : (byte)'0';
        }
        for (int i = 0; i < 8; i++)
        {
            if (field[i] == 0) continue;
            // Each byte shifts by its index less 5, and zero bytes stay: "demo" becomes 95, 97,
            // 106, 110, 0, 48, 49, 50. A result of 0 is replaced, as it would read as the end
            // byte.
            int t = field[i] + i - Offset;
            field[i] = t == 0 ? Substitute : (byte)t;
        }
        return field;
    }

    /// <summary>
    /// The text must fit the width; a longer one throws on the array index.
    /// </summary>
    public static byte[] Padded(string text, int width, byte fill = (byte)' ')
    {
        var field = new byte[width];
        Array.Fill(field, fill);
        for (int i = 0; i < text.Length; i++) field[i] = (byte)text[i];
        return field;
    }

    /// <summary>
    /// Outlet at 0, user at 4, password at 19, then fields at 27, 39 and 40; the last two of the
    /// 192 bytes stay zero.
    /// </summary>
    public static byte[] LoginRecord(uint outlet, string user, byte[] passwordField)
    {
        var r = new byte[192];
        BinaryPrimitives.WriteUInt32LittleEndian(r, outlet);
        Padded(user, 15).CopyTo(r, 4);
        passwordField.CopyTo(r, 19);
        Padded("0123456789AB", 12).CopyTo(r, 27);
        r[39] = (byte)'A';
        Padded("", 150).CopyTo(r, 40);
        return r;
    }

    public static byte[] GameLogin(string user, string password) => LoginRecord(0, user, GamePassword(password));

    public static byte[] ChangePassword(string user, string oldPassword, string newPassword) =>
        [.. Padded(user, 15), .. GamePassword(oldPassword), .. GamePassword(newPassword)];

    public static byte[] DbLogin(uint terminal, string user, string password, string tag = "ZOLT01")
    {
        var body = new byte[211];
        Padded(tag, 6).CopyTo(body, 0);
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(6), 1_700_000_000);
        Padded(tag, 6).CopyTo(body, 10);
        // There is no end byte here: "demo" goes as "demo0000".
        byte[] clear = password.Length <= 8 ? Padded(password, 8, (byte)'0') : new byte[8];
        LoginRecord(terminal, user, clear).CopyTo(body, 16);
        BinaryPrimitives.WriteInt16LittleEndian(body.AsSpan(208), 1);
        return body;
    }

    public static byte[] Query(ushort code, params byte[][] args) =>
        [(byte)code, (byte)(code >> 8), .. args.SelectMany(a => a)];

    public static byte[] I16(short v) => [(byte)v, (byte)(v >> 8)];
}
