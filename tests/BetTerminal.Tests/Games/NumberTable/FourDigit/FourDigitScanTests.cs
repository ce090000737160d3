using BetTerminal.BarcodeScanner;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Menu;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.FourDigit;

/// <summary>The 4-digit screen's own ticket scan: the N key and F12 reach its barcode field, the shell's stands aside, a scanned ticket is claimed.</summary>
public sealed class FourDigitScanTests : FourDigitSceneTest
{
    private static string Barcode(string tranNo)
    {
        BarcodeGenerator.GenerateBarcodeString(out string barcode, tranNo);
        return barcode;
    }

    private IEnumerable<uint> Claims() =>
        Session.Server.Control.Requests.Snapshot()
            .Where(r => r.TranType == Client.CRWINNING2 && r.Body.Length >= 4)
            .Select(r => System.Buffers.Binary.BinaryPrimitives.ReadUInt32LittleEndian(r.Body));

    [Fact]
    public void The_N_key_from_a_grid_cell_focuses_the_screens_barcode_field_and_the_scanned_ticket_is_claimed()
    {
        ShellBars.Build();
        Host.Step();
        var shellScan = GameSwtichOnTab._gameSwtichOnTab!.ScanField!;
        shellScan.SetActive(true);
        var screen = Open();
        // One field takes the reader's keys: the shell's stands aside while the screen shows.
        Assert.False(shellScan.ActiveSelf);
        var barcode = screen.barcode_input!;
        Assert.True(barcode.SceneObject.ActiveInHierarchy);

        TypeInto(5, "3");
        Host.Input.TypeChar('N');
        Press(Key.N);
        Assert.True(barcode.IsFocused);
        Assert.Equal("3", screen.TableObjects[5]!.Text);
        Type(Barcode("4321"));
        Host.StepSeconds(2 * BarcodeScanning.QuietSeconds);
        Assert.True(PollUntil(() => Claims().Contains(4321u)), "the claim was sent");
        Assert.Equal("", barcode.Text);
        Assert.Equal(3, screen.TableArray[0, 5]);

        // F12 reaches the same field; leaving the game brings the shell's scan back.
        TypeInto(6, "1");
        Press(Key.F12);
        Assert.Same(barcode.SceneObject, Ui.Selected);
        Session.LoadScene(FourDigitSession.MainScene);
        Host.Step(2);
        Assert.True(shellScan.ActiveSelf);
    }
}
