/*
 * Checks how negative server codes turn into texts: code -n reads slot n - 1 of a fixed table, one
 * table for sales and one for logins. The cases sit on both ends of each table and just outside
 * them, so a slot added, dropped or moved shows up here.
 */
using BetTerminal.Connectivity;

namespace BetTerminal.Tests.Connectivity;

public class ServerErrorTableTests
{
    [Theory]
    [InlineData(-1, " Operation Fail ")]
    [InlineData(-2, " Game not started ")]
    [InlineData(-20, " P.W.T. is already claimed for transaction No. %ld ")]
    [InlineData(-32, " Claim Date Expired.....Claim submitted to Govt. ")]
    [InlineData(-36, " Bet Already Started / Stopped")]
    [InlineData(-39, " Bet Limit is not avalible ")]
    [InlineData(-45, " Your Device Time is mismatch with server time")]
    public void Sale_codes_select_their_text_at_minus_code_minus_one(int code, string text)
    {
        // With 45 entries, -45 reads index 44, the last one. The text for -20 comes back with %ld
        // still in it, so the lookup does not fill in the number.
        Assert.Equal(45, Client.sale_err.Length);
        Assert.Equal(text, Client.get_sale_error(code));
    }

    /// <summary>
    /// 0 would give index -1 and -46 index 45. int.MinValue has no positive counterpart, so
    /// negating it can overflow.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-46)]
    [InlineData(int.MinValue)]
    public void Sale_codes_outside_the_table_have_no_text(int code)
    {
        Assert.False(Client.TryGetSaleError(code, out _));
        Assert.Equal(code, Assert.Throws<UnknownServerCodeException>(() => Client.get_sale_error(code)).Code);
    }

    [Theory]
    [InlineData(-1, " Operation Fail ")]
    [InlineData(-3, " Terminal Not Permited")]
    [InlineData(-5, " Invalid Password")]
    [InlineData(-10, " Terminal is not Registered ")]
    [InlineData(-11, "")]
    public void Login_codes_select_their_slot(int code, string text)
    {
        Assert.Equal(11, Client.systran_err.Length);
        // The flag is asserted apart from the text: it is what tells a known code from an unknown
        // one.
        Assert.True(Client.TryGetLoginError(code, out var found));
        Assert.Equal(text, found);
    }

    [Theory]
    [InlineData(-12)]
    [InlineData(0)]
    [InlineData(int.MinValue)]
    public void Login_codes_beyond_the_table_have_no_text(int code) =>
        Assert.False(Client.TryGetLoginError(code, out _));

    [Fact]
    public void Constants_name_the_codes_that_the_handlers_compare()
    {
        var c = new Client();
        Assert.Equal((-20, -36, -45), (c.PWT_CLAIMED, c.ALREADY_BETSTARTED, c.TIME_MISMATCH));
    }
}
