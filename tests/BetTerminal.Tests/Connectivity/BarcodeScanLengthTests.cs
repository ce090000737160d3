/*
 * Plays a barcode reader's keystrokes into the scan field and checks which claims reach the game
 * peer. The constructor builds the field and shows it, Scan types a printed barcode in one of four
 * ways and then lets the reader fall quiet, and Claims collects what ScanTestBed's peer received.
 * A scan is complete at the end key or after a quiet spell, so the number of frames stepped after
 * typing decides what a test proves.
 */
using System.Numerics;
using BetTerminal.BarcodeScanner;
using BetTerminal.Tests.BarcodeScanner;
using Engine;

namespace BetTerminal.Tests.Connectivity;

/// <summary>
/// The scan as a keyboard-type reader makes it: typed keystrokes, the "N" first, with or without an end
/// key, in one burst or spread over frames; every barcode length that the codec writes.
/// </summary>
public sealed class BarcodeScanLengthTests : ScanTestBed
{
    private readonly InputField _field;

    public BarcodeScanLengthTests()
    {
        var canvas = WidgetFactory.Canvas("ScanCanvas");
        _field = BarcodeScanning.Build(canvas.SceneObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 40));
        Show(_field); // as the tab bar shows it after login
    }

    public enum Reader { Burst, BurstWithReturn, KeyPerFrame, KeyPerFrameWithReturn }

    private void Scan(string printed, Reader reader)
    {
        bool end = reader is Reader.BurstWithReturn or Reader.KeyPerFrameWithReturn;
        if (reader is Reader.Burst or Reader.BurstWithReturn)
        {
            _f.Host.Input.Type(end ? printed + "\r" : printed);
            _f.Host.Step(3);
        }
        else
        {
            foreach (char c in printed)
            {
                _f.Host.Input.TypeChar(c);
                _f.Host.Step();
            }
            if (end) _f.Host.Input.Press(Key.Return);
            _f.Host.Step(2);
        }
        // A reader without an end key has finished once it stays quiet.
        _f.Host.StepSeconds(2 * BarcodeScanning.QuietSeconds);
    }

    private List<uint> Claims()
    {
        // The first claim gets two seconds to arrive; after that 200 ms serve to catch a second
        // claim for the same scan, which would make the list too long.
        var claims = new List<uint>();
        while (TryTakeClaim(TimeSpan.FromMilliseconds(claims.Count == 0 ? 2000 : 200), out uint tranNo)) claims.Add(tranNo);
        return claims;
    }

    public static TheoryData<string, Reader> Numbers()
    {
        var data = new TheoryData<string, Reader>();
        string[] numbers = ["7", "42", "305", "9001", "12345", "654321", "1234567", "98765432", "123456789", "2147483647"];
        var readers = Enum.GetValues<Reader>();
        for (int i = 0; i < numbers.Length; i++)
        {
            // Every length with two ways of reading, and every way of reading at some length.
            data.Add(numbers[i], readers[i % readers.Length]);
            // Two places on in the enum is the same ending at the other typing speed: index 0
            // gives Burst and KeyPerFrame, index 1 gives BurstWithReturn and
            // KeyPerFrameWithReturn.
            data.Add(numbers[i], readers[(i + 2) % readers.Length]);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Every_barcode_length_is_claimed_once_when_the_scan_is_complete(string tranNo, Reader reader)
    {
        Scan(Printed(tranNo), reader);

        Assert.Equal([uint.Parse(tranNo)], Claims());
        Assert.Equal("", _field.Text);
        Assert.Empty(_f.Messages);
    }

    [Theory]
    [InlineData("1246977892")] // its first 13 characters decode as another ticket, 124497769
    [InlineData("2147483647")]
    public void A_long_barcode_typed_key_by_key_is_never_claimed_by_a_prefix(string tranNo)
    {
        // Ten digits give a barcode of 14 characters, so its first 13 stand alone in the field for
        // a frame. A claim made before the reader is quiet would pay attention to the wrong
        // ticket.
        Scan(Printed(tranNo), Reader.KeyPerFrame);

        Assert.Equal([uint.Parse(tranNo)], Claims());
    }

    [Fact]
    public void A_loopback_tickets_ten_character_barcode_is_claimed_at_the_readers_end_key_at_once()
    {
        string printed = Printed("456789");
        // The N, six scrambled digits and four code digits.
        Assert.Equal(11, printed.Length);
        _f.Host.Input.Type(printed + "\r");
        // Three frames and no quiet spell, so the claim has to come from the end key.
        _f.Host.Step(3);

        Assert.Equal([456789u], Claims());
    }

    [Fact]
    public void A_scan_that_is_no_barcode_is_refused_with_a_message_and_the_N_alone_waits()
    {
        _f.Host.Input.Type("N");
        _f.Host.StepSeconds(1);
        Assert.Equal("N", _field.Text);
        Assert.Empty(_f.Messages);

        // These digits join the N still in the field, so the text judged at the end key is N12345.
        _f.Host.Input.Type("12345\r");
        _f.Host.Step(3);
        Assert.Equal([BarcodeScanning.InvalidBarcodeText], _f.Messages);
        Assert.Equal("", _field.Text);
        Assert.Empty(_game.Requests);
    }

    [Fact]
    public void A_field_that_takes_letters_keeps_its_N()
    {
        var canvas = WidgetFactory.Canvas("LoginCanvas");
        var name = WidgetFactory.InputField(canvas.SceneObject, "UserName", new Vector2(0, 100), new Vector2(300, 40));
        _f.Host.Step();
        // Focus has to leave the scan field first, or the typed N would be taken as the start of a
        // scan.
        name.ActivateInputField();
        _f.Host.Step();

        _f.Host.Input.Type("Nina");
        _f.Host.Step(2);
        Assert.Equal("Nina", name.Text);
        Assert.False(_field.IsFocused);
    }
}
