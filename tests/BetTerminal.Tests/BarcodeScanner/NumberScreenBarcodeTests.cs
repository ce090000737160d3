/*
 * Checks that BarcodeClaim.TryTransaction takes a scanned text, with or without blanks around it,
 * when it is a valid barcode, and refuses a plain number, a misread barcode and an empty text.
 */
using BetTerminal.BarcodeScanner;

namespace BetTerminal.Tests.BarcodeScanner;

public class NumberScreenBarcodeTests
{
    [Theory]
    [InlineData("3446998BEED65", true, 123456789u)]
    [InlineData(" 3446998BEED65 ", true, 123456789u)]
    [InlineData("123456789", false, 0u)]
    [InlineData("3446998BEED66", false, 0u)]
    [InlineData("", false, 0u)]
    public void The_number_screens_claim_only_a_barcode_that_the_codec_gives_back(string text, bool claims, uint tran)
    {
        Assert.Equal(claims, BetTerminal.Games.NumberTable.BarcodeClaim.TryTransaction(text, out uint got));
        if (claims) Assert.Equal(tran, got);
    }
}
