/*
 * Pins down the bytes of the login fields that LoginFields writes into a caller's buffer, and of
 * the position-dependent transform in Client.Encrypt. Each test fills or transforms a small array
 * and compares it as hex or text, so a padding or offset change shows byte by byte. The terminal's
 * statics are reset before and after each test.
 */
using BetTerminal.Connectivity;

namespace BetTerminal.Tests.Connectivity;

public class LoginFieldTests : IDisposable
{
    public LoginFieldTests() => TerminalStatics.Reset();
    public void Dispose() => TerminalStatics.Reset();

    private static string Hex(ReadOnlySpan<byte> b) => Convert.ToHexString(b);

    [Theory]
    [InlineData("abcde", "6162636465003030")]
    [InlineData("abcdefgh", "6162636465666768")]
    [InlineData("abcdefghi", "0000000000000000")]
    [InlineData("", "0030303030303030")]
    public void Game_password_field(string password, string field)
    {
        // Five characters leave three places: one zero byte, then '0' digits (30), so "abcde" ends
        // in 00 30 30. Eight characters fill the field with no zero byte, and nine blank it
        // instead of being cut.
        var f = new byte[8];
        LoginFields.GamePassword(password, f);
        Assert.Equal(field, Hex(f));
    }

    [Fact]
    public void Transform_shifts_by_position_less_the_offset_and_keeps_zero_bytes_zero()
    {
        var plain = Convert.FromHexString("6162636465003030");
        // P = 5: b + i - 5; the zero byte at 5 stays, the seven others change.
        Assert.Equal("5C5E60626400" + "3132", Hex(Client.Encrypt(plain)));
    }

    /// <summary>
    /// At position 1, 4 + 1 - 5 is 0 and becomes FF, which keeps it distinct from the zero bytes
    /// that pass through unchanged.
    /// </summary>
    [Fact]
    public void Transform_never_yields_zero_for_a_non_zero_byte()
    {
        // b + i - 5 = 0 for b = 5 - i at positions 0 to 4.
        Assert.Equal("FFFFFFFFFF000000", Hex(Client.Encrypt([5, 4, 3, 2, 1, 0, 0, 0])));
    }

    [Theory]
    [InlineData(0, 1)]    // 1 + 0 - 5 < 0
    [InlineData(7, 0xFF)] // 255 + 7 - 5 > 255
    public void Transform_results_outside_a_byte_fail(int position, int value)
    {
        var plain = new byte[8];
        plain[position] = (byte)value;
        var e = Assert.Throws<LoginFieldException>(() => Client.Encrypt(plain));
        // The message must not give away the byte that failed, since it comes from the field being
        // sent.
        Assert.DoesNotContain(value.ToString(), e.Message);
    }

    [Theory]
    [InlineData("ab", "6162" + "20202020202020202020202020")]
    [InlineData("abcdefghijklmno", "6162636465666768696A6B6C6D6E6F")]
    [InlineData("abcdefghijklmnop", "000000000000000000000000000000")]
    public void User_name_field_is_blank_padded_and_zero_when_too_long(string name, string field)
    {
        var f = new byte[15];
        LoginFields.UserName(name, f);
        Assert.Equal(field, Hex(f));
    }

    [Theory]
    [InlineData("abc", "6162633030303030")]
    [InlineData("abcdefgh", "6162636465666768")]
    [InlineData("abcdefghi", "0000000000000000")]
    public void Record_database_password_is_in_clear_filled_with_zero_digits(string password, string field)
    {
        var f = new byte[8];
        LoginFields.ZoltPassword(password, f);
        Assert.Equal(field, Hex(f));
    }

    [Fact]
    public void Hardware_field_takes_twelve_characters_from_the_fifth()
    {
        var f = new byte[12];
        LoginFields.Hardware("abcd0123456789XYZW", f);
        Assert.Equal("0123456789XY", System.Text.Encoding.ASCII.GetString(f));
        // Fifteen characters leave only eleven after the first four, one short of the field.
        Assert.Throws<LoginFieldException>(() => LoginFields.Hardware("abcd0123456789X", f));
        Assert.Throws<LoginFieldException>(() => LoginFields.Hardware(null, f));
    }
}
