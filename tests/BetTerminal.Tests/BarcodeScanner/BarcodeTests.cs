/*
 * Pins the barcode codec of BarcodeGenerator with worked examples and round trips. A number's
 * digits are scrambled by adding four code digits drawn from the number itself, two of which stand
 * before the scrambled digits and two after them. The low-level scramble and unscramble are tried
 * on byte buffers, the string methods on whole barcodes, and TryDecode on misread texts that it
 * has to refuse.
 */
using BetTerminal.BarcodeScanner;

namespace BetTerminal.Tests.BarcodeScanner;

public class BarcodeTests
{
    [Fact]
    public void The_code_digits_come_from_the_seeded_subtractive_generator()
    {
        // The generator's first draws for 123456789, mod 10, are 3, 4, 6, 5: the code digits.
        BarcodeGenerator.GenerateBarcodeString(out string barcode, "123456789");
        // Code digits 3 and 4 lead, 6 and 5 end. Between them 1+3=4, 2+4=6, 3+6=9, 4+5=9, 5+3=8,
        // 6+4=10 written B, and so on.
        Assert.Equal("3446998BEED65", barcode);
    }

    [Theory]
    [InlineData("1")]
    [InlineData("5001")]
    [InlineData("123456789")]
    [InlineData("999999999")]
    [InlineData("1000000000")]
    [InlineData("2147483647")]
    [InlineData("0898000008")]
    public void A_number_round_trips_and_keeps_its_length(string tranNo)
    {
        BarcodeGenerator.GenerateBarcodeString(out string barcode, tranNo);
        Assert.Equal(tranNo.Length + 4, barcode.Length);
        // The sum of two digits runs from 0 to 18; ten is written B and eighteen J, which leaves A
        // unused.
        Assert.DoesNotContain('A', barcode);
        Assert.All(barcode, c => Assert.True(c is >= '0' and <= '9' or >= 'B' and <= 'J'));

        BarcodeGenerator.GenerateBarcodeString(out string again, tranNo);
        Assert.Equal(barcode, again);
        BarcodeGenerator.GenerateTranString(out string decoded, barcode);
        Assert.Equal(tranNo, decoded);
    }

    [Fact]
    public void Scrambling_cycles_the_four_code_digits_and_writes_B_to_J_above_nine()
    {
        var code = new byte[10];
        "5729"u8.CopyTo(code);
        var input = "123456789"u8.ToArray();
        var output = new byte[9];
        Assert.Equal(9, BarcodeGenerator.scramble(output, input, code));
        Assert.Equal("695EBE9IF", System.Text.Encoding.ASCII.GetString(output));

        var sums = new byte[2];
        var one = new byte[10];
        "9"u8.CopyTo(one);
        // A single code digit before the zero bytes serves both positions: 1+9=10 gives B and
        // 9+9=18 gives J, the two ends of the letter range.
        BarcodeGenerator.scramble(sums, "19"u8.ToArray(), one);
        Assert.Equal("BJ", System.Text.Encoding.ASCII.GetString(sums));
    }

    [Fact]
    public void A_decoder_reads_A_as_nine()
    {
        var code = new byte[10];
        "1"u8.CopyTo(code);
        var output = new byte[1];
        BarcodeGenerator.unscramble(output, "A"u8.ToArray(), code);
        Assert.Equal((byte)'8', output[0]);
    }

    [Theory]
    [InlineData("3446998BEED65", true, 123456789u)]
    [InlineData("3446998BEED66", false, 0u)] // a code digit misread
    [InlineData("3446998BEEC65", false, 0u)] // a scrambled character misread
    [InlineData("57695EBE9IF29", false, 0u)] // scrambled right, but with code digits the number does not give
    [InlineData("5769", false, 0u)]
    [InlineData("ABCDEFGHIJKLM", false, 0u)]
    public void A_scanned_text_is_accepted_only_when_it_encodes_back_to_itself(string text, bool accepted, uint number)
    {
        // A wrong last code digit still unscrambles to a plausible number, here 123356779, so
        // encoding it again is what exposes the misreading.
        Assert.Equal(accepted, BarcodeGenerator.TryDecode(text, out uint tran));
        Assert.Equal(number, tran);
    }
}
