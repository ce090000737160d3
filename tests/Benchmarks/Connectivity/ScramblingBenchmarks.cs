using BenchmarkDotNet.Attributes;
using BetTerminal.Connectivity;

namespace Benchmarks.Connectivity;

/// <summary>Scrambling and unscrambling of a 12 KB body: about a sale of 1000 bet lines.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class ScramblingBenchmarks
{
    private const int Key = 0x6A1B2C3D;
    private readonly byte[] _body = new byte[12 * 1024];
    private Client.client_buffer _request;

    [GlobalSetup]
    public void Setup()
    {
        new Random(7).NextBytes(_body);
        _request = new Client.client_buffer
        {
            chdr = new Client.cheader { tran_type = Client.SALETRAN, data_size = (ushort)_body.Length, encrypt = Key },
            buffer = _body,
        };
    }

    /// <summary>The in-place passes both links use.</summary>
    [Benchmark(Baseline = true)]
    public byte InPlace()
    {
        FrameScrambler.ScrambleBody(_body, Key);
        FrameScrambler.UnscrambleBody(_body, Key);
        return _body[0];
    }

    /// <summary>The game link's operations as the handlers call them, each into a fresh 32000-byte frame.</summary>
    [Benchmark]
    public byte GameLinkFrames()
    {
        var frame = Client.Encrypt_ClintBF(_request);
        var header = Client.ByteArrayToStructure<Client.cheader>(frame);
        Client.Decrypt_ClientHeader(ref header);
        var body = frame.AsSpan(Client.CHEADER_SIZE, header.data_size).ToArray();
        return Client.Decrypt_DataBuffer(header, body)[0];
    }
}
