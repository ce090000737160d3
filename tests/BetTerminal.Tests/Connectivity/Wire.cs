using System.Text;
using BetTerminal.Connectivity;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Little helpers to write wire bodies in tests.</summary>
internal static class Wire
{
    public static byte[] Cat(params byte[][] parts) => parts.SelectMany(p => p).ToArray();
    public static byte[] I16(int v) => BitConverter.GetBytes((short)v);
    public static byte[] U16(int v) => BitConverter.GetBytes((ushort)v);
    public static byte[] I32(int v) => BitConverter.GetBytes(v);
    public static byte[] U32(uint v) => BitConverter.GetBytes(v);
    public static byte[] F64(double v) => BitConverter.GetBytes(v);

    public static byte[] Text(string s, int width, byte fill = 0)
    {
        var b = Enumerable.Repeat(fill, width).ToArray();
        Encoding.ASCII.GetBytes(s).CopyTo(b, 0);
        return b;
    }

    /// <summary>A catalogue entry with the given code, type letter, draw kind and rate.</summary>
    public static Globals.lottery Game(string code, char type, char draw = 'F', double rate = 2.5) =>
        WireRecord.Read<Globals.lottery>(Cat(
            Text(code, 6), Text("Open game", 21), [(byte)type, 0], new byte[3], F64(rate), [(byte)draw, 0], new byte[14]));

    /// <summary>Makes a one-game catalogue whose game is open.</summary>
    public static void OpenGame(string code, char type, char draw = 'F', double rate = 2.5)
    {
        Globals.GameList = [Game(code, type, draw, rate)];
        Globals.CurrentGameNumber = 0;
    }
}
