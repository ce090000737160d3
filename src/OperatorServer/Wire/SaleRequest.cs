using System.Globalization;
using OperatorServer.Games.Rules;

namespace OperatorServer.Wire;

/// <summary>A sale request: terminal number, the draw date, and its draw groups.</summary>
public sealed record SaleRequest(uint OutletId, WireDate Date, IReadOnlyList<SaleGroup> Groups)
{
    public const int HeaderSize = 16, GroupHeaderSize = 14, CommonLineSize = 12, NumbersHeadSize = 8, NumberSize = 4, ScratchLineSize = 16;

    /// <summary>The most numbers one line may list (a roulette bet covers at most 18, a Keno ticket 10).</summary>
    public const int MostNumbers = 18;

    /// <summary>
    /// Reads a sale. The layout of each group's lines depends on its game, which
    /// <paramref name="layoutOf"/> tells from the code (null: no such game, and then the rest of the
    /// sale cannot be read: <paramref name="unknownGame"/> names it). Counts are checked before
    /// anything is read by them, and bytes left over after the last group make the sale malformed.
    /// </summary>
    public static SaleRequest? Parse(ReadOnlySpan<byte> body, Func<string, LineLayout?> layoutOf, out string? unknownGame)
    {
        unknownGame = null;
        var r = new WireReader(body);
        uint outlet = r.U32();
        r.I32(); // req_time
        WireDate date = WireDate.Read(ref r);
        r.U8(); // isavail
        r.U8(); // istimer
        short groups = r.I16();
        if (groups < 1)
            throw new MalformedFrameException($"a sale of {groups} draw groups");
        var list = new List<SaleGroup>(Math.Min((int)groups, 64));
        for (int g = 0; g < groups; g++)
        {
            string code = WireText.Trimmed(r.Bytes(5));
            string drawTime = WireWriter.AsciiText(r.Bytes(6));
            r.Skip(1);
            short lines = r.I16();
            if (lines < 1)
                throw new MalformedFrameException($"draw group {g} has {lines} lines");
            if (layoutOf(code) is not { } layout)
            {
                unknownGame = code;
                return null;
            }
            var raw = new List<RawLine>(Math.Min((int)lines, 1024));
            for (int i = 0; i < lines; i++)
                raw.Add(ReadLine(ref r, layout));
            list.Add(new SaleGroup(code, drawTime, raw));
        }
        if (r.Remaining != 0)
            throw new MalformedFrameException($"{r.Remaining} bytes after the last draw group");
        return new SaleRequest(outlet, date, list);
    }

    private static RawLine ReadLine(ref WireReader r, LineLayout layout)
    {
        switch (layout)
        {
            case LineLayout.Numbers:
            {
                byte count = r.U8();
                r.Skip(3);
                int qty = r.I32();
                if (count is 0 or > MostNumbers)
                    throw new MalformedFrameException($"a line of {count} numbers");
                var numbers = new int[count];
                for (int i = 0; i < count; i++)
                {
                    ReadOnlySpan<byte> n = r.Bytes(NumberSize);
                    numbers[i] = n[0] is >= (byte)'0' and <= (byte)'9' && n[1] is >= (byte)'0' and <= (byte)'9'
                        ? (n[0] - '0') * 10 + (n[1] - '0')
                        : -1;
                }
                return new RawLine(count.ToString(CultureInfo.InvariantCulture).PadRight(4), "", qty, numbers);
            }
            case LineLayout.Scratch:
            {
                r.Skip(4); // slno
                string no = WireWriter.AsciiText(r.Bytes(8));
                return new RawLine("    ", no, r.I32(), null);
            }
            default:
            {
                string pattern = WireWriter.AsciiText(r.Bytes(4));
                r.Skip(4); // slno
                return new RawLine(pattern, "", r.I32(), null);
            }
        }
    }
}
