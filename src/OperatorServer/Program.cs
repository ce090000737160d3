using System.Globalization;
using System.Runtime.InteropServices;

namespace OperatorServer;

public static class Program
{
    private const string Usage = "usage: OperatorServer [--game-port N] [--db-port N] [--seed N] [--shop-hours] [--quiet]";

    public static int Main(string[] args)
    {
        ServerSettings settings;
        try
        {
            settings = Parse(args);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(Usage);
            return 2;
        }

        using var host = new OperatorHost(settings);
        try
        {
            host.Start();
        }
        catch (System.Net.Sockets.SocketException e)
        {
            Console.Error.WriteLine($"cannot listen: {e.Message}");
            return 1;
        }
        Console.WriteLine($"game port {host.GamePort}");
        Console.WriteLine($"db port {host.DbPort}");

        using var stopped = new ManualResetEventSlim();
        void OnSignal(PosixSignalContext c)
        {
            c.Cancel = true;
            stopped.Set();
        }
        using PosixSignalRegistration term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using PosixSignalRegistration interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        stopped.Wait();
        host.Stop();
        return 0;
    }

    public static ServerSettings Parse(IReadOnlyList<string> args)
    {
        var settings = new ServerSettings { Log = line => Console.WriteLine(line) };
        for (int i = 0; i < args.Count; i++)
        {
            string Value() => i + 1 < args.Count ? args[++i] : throw new FormatException($"{args[i]} needs a value");
            int Number(int min, int max)
            {
                string name = args[i];
                return int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n >= min && n <= max
                    ? n
                    : throw new FormatException($"{name} takes a whole number from {min} to {max}");
            }
            settings = args[i] switch
            {
                "--game-port" => settings with { GamePort = Number(0, 65535) },
                "--db-port" => settings with { DbPort = Number(0, 65535) },
                "--seed" => settings with { Seed = Number(int.MinValue, int.MaxValue) },
                "--shop-hours" => settings with { ShopHours = true },
                "--quiet" => settings with { Log = null },
                _ => throw new FormatException($"unknown option {args[i]}"),
            };
        }
        return settings;
    }
}
