/*
 * Checks how a scanned barcode typed into an input field becomes a ticket claim. Each test feeds
 * the field's text, then reads the outcome from the field itself, the claims and requests that
 * reached the game side, or the messages shown. The constructor leaves the set-password canvas
 * disabled, so tests start with the N key free to take focus.
 */
using System.Numerics;
using BetTerminal.BarcodeScanner;
using Engine;

namespace BetTerminal.Tests.BarcodeScanner;

public class BarcodeScanTests : ScanTestBed
{
    private readonly InputField _field;
    private readonly SceneObject _setPassword;

    public BarcodeScanTests()
    {
        var canvas = WidgetFactory.Canvas("ScanCanvas");
        _setPassword = WidgetFactory.Canvas(BarcodeScanning.SetPasswordCanvasName).SceneObject;
        _setPassword.GetComponent<Canvas>()!.Enabled = false;
        _field = WidgetFactory.InputField(canvas.SceneObject, "Scan", new Vector2(0, 0), new Vector2(300, 40));
        _field.SceneObject.AddComponent<BarcodeScanning>();
        Show(_field); // the scene shows the field it hid
    }

    private void Scan(string printed)
    {
        // Appending to the current text makes the scanner react to each prefix and respects
        // anything it cleared midway.
        foreach (char c in printed) _field.Text += c;
    }

    private uint ClaimedTransaction()
    {
        Assert.True(TryTakeClaim(TimeSpan.FromSeconds(2), out uint tranNo), "no claim was sent");
        return tranNo;
    }

    [Fact]
    public void A_complete_barcode_claims_its_ticket_and_empties_the_field()
    {
        Scan(Printed("123456789")[1..]);
        _f.Host.StepSeconds(2 * BarcodeScanning.QuietSeconds);   // the reader has stopped: the scan is complete

        Assert.Equal(123456789u, ClaimedTransaction());
        Assert.Equal("", _field.Text);
    }

    [Fact]
    public void A_ten_digit_number_is_claimed_at_its_fourteenth_character_and_a_lower_case_scan_too()
    {
        // No quiet time is stepped here, unlike the nine-digit scan: the last character alone must
        // trigger the claim.
        Scan(Printed("2147483647")[1..].ToLowerInvariant());

        Assert.Equal(2147483647u, ClaimedTransaction());
    }

    [Fact]
    public void A_scan_starts_again_after_its_N()
    {
        _field.Text = "N";
        Assert.Equal("", _field.Text);
        _field.Text = "12N5";                       // a stray text before a new scan's "N" goes

        Assert.Equal("5", _field.Text);
        Assert.Empty(_game.Requests);
    }

    [Fact]
    public void A_barcode_that_does_not_encode_back_is_refused_with_a_message()
    {
        string misread = Printed("123456789")[1..^1] + "1";
        // If the true last character is already 1, the swap changed nothing, so 2 is used and the
        // barcode is wrong either way.
        if (misread == Printed("123456789")[1..]) misread = misread[..^1] + "2";
        Scan(misread + "7");

        Assert.Equal([BarcodeScanning.InvalidBarcodeText], _f.Messages);
        Assert.Equal("", _field.Text);
        Assert.Empty(_game.Requests);
    }

    [Fact]
    public void The_N_key_focuses_the_field_unless_the_set_password_screen_is_up()
    {
        _setPassword.GetComponent<Canvas>()!.Enabled = true;
        _f.Host.Input.Press(Key.N);
        _f.Host.Step();
        Assert.NotEqual(_field.SceneObject, EventSystem.For(_f.Host.World).CurrentSelectedGameObject);

        // The same key must now work, which shows that the enabled canvas, not a dead key, held
        // back the first press.
        _setPassword.GetComponent<Canvas>()!.Enabled = false;
        _f.Host.Input.Press(Key.N);
        _f.Host.Step();
        Assert.Equal(_field.SceneObject, EventSystem.For(_f.Host.World).CurrentSelectedGameObject);
    }
}
