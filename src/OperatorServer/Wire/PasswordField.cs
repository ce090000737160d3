using System.Security.Cryptography;

namespace OperatorServer.Wire;

/// <summary>
/// The 8-byte password fields of the two logins and the password change. On the game link the field
/// is transformed position by position (b + i - offset, a zero result replaced by the substitute
/// byte); the record-database link sends it in clear. Neither hides the password; both only have to
/// match the terminal, which is why the two constants are settings shared with it.
/// </summary>
public sealed class PasswordField
{
    public const int Width = 8;

    private readonly int _offset;
    private readonly byte _substitute;

    public PasswordField(int offset, byte substitute)
    {
        if (offset < 1)
            throw new ArgumentOutOfRangeException(nameof(offset), "the offset is a positive integer");
        if (substitute == 0)
            throw new ArgumentOutOfRangeException(nameof(substitute), "the substitute byte is not zero");
        _offset = offset;
        _substitute = substitute;
    }

    /// <summary>
    /// The untransformed game-link field: the password, then (when shorter than 8) a zero byte and
    /// "0" characters; all zero for a password that does not fit.
    /// </summary>
    public static byte[] GameField(string password)
    {
        var field = new byte[Width];
        if (password.Length > Width || !IsAscii(password))
            return field;
        for (int i = 0; i < password.Length; i++)
            field[i] = (byte)password[i];
        if (password.Length < Width)
        {
            field[password.Length] = 0;
            for (int i = password.Length + 1; i < Width; i++)
                field[i] = (byte)'0';
        }
        return field;
    }

    /// <summary>The record-database field: the password in clear, filled up with "0"; all zero when too long.</summary>
    public static byte[] ClearField(string password)
    {
        var field = new byte[Width];
        if (password.Length > Width || !IsAscii(password))
            return field;
        for (int i = 0; i < Width; i++)
            field[i] = i < password.Length ? (byte)password[i] : (byte)'0';
        return field;
    }

    /// <summary>The game-link transform of a plain field; null when a position leaves the byte range.</summary>
    public byte[]? Transform(ReadOnlySpan<byte> plain)
    {
        var output = new byte[Width];
        for (int i = 0; i < Width; i++)
        {
            byte b = plain[i];
            if (b == 0)
                continue;
            int t = b + i - _offset;
            if (t is < 0 or > 255)
                return null;
            output[i] = t == 0 ? _substitute : (byte)t;
        }
        return output;
    }

    /// <summary>Whether a transformed field that came with a login or password change holds this password.</summary>
    public bool MatchesGame(ReadOnlySpan<byte> transformed, string password)
    {
        byte[]? expected = Transform(GameField(password));
        // An all-zero field stands for any password too long to send; it must never match.
        return expected is not null && transformed.Length == Width && transformed.ContainsAnyExcept((byte)0)
            && CryptographicOperations.FixedTimeEquals(transformed, expected);
    }

    /// <summary>Whether a clear field of the record-database login holds this password.</summary>
    public static bool MatchesClear(ReadOnlySpan<byte> field, string password)
    {
        byte[] expected = ClearField(password);
        return field.Length == Width && field.ContainsAnyExcept((byte)0)
            && CryptographicOperations.FixedTimeEquals(field, expected);
    }

    /// <summary>
    /// The password that a transformed field carries (the new password of a change), or null when
    /// the field holds none that a user could type: all zero, empty, or not printable ASCII.
    /// </summary>
    public string? Recover(ReadOnlySpan<byte> transformed)
    {
        if (transformed.Length != Width)
            return null;
        var plain = new byte[Width];
        for (int i = 0; i < Width; i++)
        {
            byte t = transformed[i];
            if (t == 0)
                continue;
            int b = t - i + _offset;
            // The substitute stands for a result of 0; it is also the transform of one other byte.
            // Of the two, only a printable one can come from a typed password.
            if (t == _substitute && !IsPrintable(b))
                b = _offset - i;
            if (b is < 1 or > 255)
                return null;
            plain[i] = (byte)b;
        }
        int length = Array.IndexOf(plain, (byte)0);
        if (length < 0)
            length = Width;
        if (length == 0)
            return null;
        var chars = new char[length];
        for (int i = 0; i < length; i++)
        {
            if (!IsPrintable(plain[i]))
                return null;
            chars[i] = (char)plain[i];
        }
        return new string(chars);
    }

    /// <summary>Whether a password can be carried by both fields and recovered again.</summary>
    public static bool IsUsable(string password) =>
        password.Length is >= 1 and <= Width && password.All(c => IsPrintable(c));

    private static bool IsPrintable(int c) => c is >= 0x20 and <= 0x7E;

    private static bool IsAscii(string s) => s.All(c => c <= 0x7F);
}
