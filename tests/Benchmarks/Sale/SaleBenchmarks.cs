/*
 * Times the packing of 1000 Pick 3 stakes, so the gap between its two benchmarks is the cost of
 * the scrambled frame. Setup fills the shared statics once, before either is measured.
 */
using BenchmarkDotNet.Attributes;
using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.Pick3;
using Engine;

namespace Benchmarks.Sale;

/// <summary>A Pick 3 sale of 1000 lines (the most one sale may count): the body built, then scrambled into its frame.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class SaleBenchmarks
{
    private Client _client = null!;

    [GlobalSetup]
    public void Setup()
    {
        var host = new HeadlessHost(random: new SystemRandomSource(7));
        _client = new SceneObject("Connectivity").AddComponent<Client>();
        host.Step();
        var game = new Globals.lottery();
        WireText.SetAscii(game.lt_code, "P3");
        game.lt_type[0] = (byte)'4';
        game.dr_type[0] = (byte)'O';
        Globals.GameList = [game];
        Globals.CurrentGameNumber = 0;
        Globals.machine = 4711;
        // Index i splits into row and column, so 999 lands in [9, 99] with quantity 6; quantities
        // cycle through 1 to 7, so no written cell is zero.
        for (int i = 0; i < 1000; i++) FB_GameManager.STRAIGHT_TABLE[i / 100, i % 100] = 1 + i % 7;
    }

    [Benchmark]
    public int Build() => _client.BuildSale(null, out _);

    [Benchmark]
    public byte BuildAndScramble()
    {
        int length = _client.BuildSale(null, out byte[] body);
        // data_size is 16 bits wide, so the body must stay within 65,535 bytes.
        var frame = Client.Encrypt_ClintBF(new Client.client_buffer
        {
            chdr = new Client.cheader { tran_type = Client.SALETRAN, data_size = (ushort)length, encrypt = 0x6A1B2C3D },
            buffer = body,
        });
        return frame[Client.CHEADER_SIZE];
    }
}
