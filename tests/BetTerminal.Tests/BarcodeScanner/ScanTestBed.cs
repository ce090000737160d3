using System.Buffers.Binary;
using BetTerminal.BarcodeScanner;
using BetTerminal.Connectivity;
using BetTerminal.Tests.Connectivity;
using Engine;

namespace BetTerminal.Tests.BarcodeScanner;

/// <summary>
/// The link fixture with a live game peer that records what the terminal sends, for the scan tests: the
/// test builds its scan field and shows it; the claims it sends are read here.
/// </summary>
public abstract class ScanTestBed : IDisposable
{
    protected readonly LinkFixture _f = new();
    protected readonly LivePeer _game = new();

    protected ScanTestBed() => _f.Client.clientSocket = _game.Socket;

    public void Dispose()
    {
        _f.Dispose();
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Shows the field as its screen does after hiding it, with a frame before and after.</summary>
    protected void Show(InputField field)
    {
        _f.Host.Step();
        field.SceneObject.SetActive(true);
        _f.Host.Step();
    }

    /// <summary>What a ticket of the transaction prints: the "N" and its barcode.</summary>
    protected static string Printed(string tranNo)
    {
        BarcodeGenerator.GenerateBarcodeString(out string barcode, tranNo);
        return "N" + barcode;
    }

    /// <summary>The transaction of the next claim sent, waiting up to the given time; false when none came.</summary>
    protected bool TryTakeClaim(TimeSpan wait, out uint tranNo)
    {
        tranNo = 0;
        if (!_game.Requests.TryTake(out var request, wait)) return false;
        Assert.Equal(Client.CRWINNING2, request!.TranType);
        tranNo = BinaryPrimitives.ReadUInt32LittleEndian(request.Body);
        return true;
    }
}
