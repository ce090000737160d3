using System.Text;

namespace BetTerminal.Connectivity;

/// <summary>The fixed-width text fields of the login and password-change records.</summary>
internal static class LoginFields
{
    public const int PasswordWidth = 8;
    public const int UserWidth = 15;
    public const int HardwareWidth = 12;
    public const int HardwareSkip = 4;

    /// <summary>
    /// The game link's password field (a password that is not ASCII cannot be carried and leaves it
    /// zero, as one too long does): the password's bytes, then (when shorter than 8) one zero
    /// byte and "0" digits; a password longer than 8 bytes leaves the field zero.
    /// </summary>
    public static void GamePassword(string password, Span<byte> field)
    {
        field.Clear();
        int n = password.Length;
        if (n > PasswordWidth || !Ascii.IsValid(password)) return;
        Encoding.ASCII.GetBytes(password, field);
        if (n < PasswordWidth) field[(n + 1)..].Fill((byte)'0');
    }

    /// <summary>The record-database password field: in clear, filled up with "0" digits.</summary>
    public static void ZoltPassword(string password, Span<byte> field)
    {
        field.Clear();
        int n = password.Length;
        if (n > PasswordWidth || !Ascii.IsValid(password)) return;
        Encoding.ASCII.GetBytes(password, field);
        field[n..].Fill((byte)'0');
    }

    /// <summary>The user name padded with blanks; a name too long for the field leaves it zero.</summary>
    public static void UserName(string name, Span<byte> field)
    {
        field.Clear();
        int n = name.Length;
        if (n > field.Length || !Ascii.IsValid(name)) return;
        Encoding.ASCII.GetBytes(name, field);
        field[n..].Fill((byte)' ');
    }

    /// <summary>Twelve characters of the device identifier from its fifth on.</summary>
    /// <exception cref="LoginFieldException">the identifier has fewer than 16 characters</exception>
    public static void Hardware(string? deviceId, Span<byte> field)
    {
        if (deviceId is null || deviceId.Length < HardwareSkip + HardwareWidth)
            throw new LoginFieldException("The device identifier is too short for the login record");
        Encoding.ASCII.GetBytes(deviceId.AsSpan(HardwareSkip, HardwareWidth), field);
    }

    /// <summary>150 blanks and a zero byte.</summary>
    public static void Info(Span<byte> field)
    {
        field.Fill((byte)' ');
        field[^1] = 0;
    }

    /// <summary>
    /// The password-field transform that the server undoes: a non-zero byte b at position i becomes
    /// b + i - P; a result of 0 becomes the substitute byte, so that only zero stays zero.
    /// </summary>
    /// <exception cref="LoginFieldException">a byte whose result falls outside 0 to 255</exception>
    public static void Transform(ReadOnlySpan<byte> input, Span<byte> output)
    {
        int p = LinkSettings.PasswordOffset;
        byte s = LinkSettings.PasswordZeroSubstitute;
        for (int i = 0; i < input.Length; i++)
        {
            byte b = input[i];
            if (b == 0)
            {
                output[i] = 0;
                continue;
            }
            int v = b + i - p;
            if (v is < 0 or > 255)
                throw new LoginFieldException("The password holds a character that the field cannot carry");
            output[i] = v == 0 ? s : (byte)v;
        }
    }
}
