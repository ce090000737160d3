using OperatorServer.Games;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace OperatorServer.Queries;

/// <summary>The payout schemes: a game's rate and prize lines, and its skill percentage.</summary>
internal static class SchemeQueries
{
    public const int HeadSize = 16, LineSize = 24, SkillSize = 24;

    /// <summary>The head (code, line count, rate) and the prize lines; an unknown game gets a head without lines or rate.</summary>
    public static byte[] Scheme(ServerContext context, ref WireReader r)
    {
        string code = WireText.Trimmed(r.Bytes(5));
        GameDefinition? game = context.Catalogue.Find(code);
        PayoutScheme scheme = game is null ? new PayoutScheme(0, []) : context.Scheme(game);
        var w = new WireWriter(HeadSize + LineSize * scheme.Lines.Count);
        w.Ascii(code, 5).U8(0).I16((short)scheme.Lines.Count).F64(scheme.Mrp);
        foreach (PrizeLine line in scheme.Lines)
            w.Ascii(line.PrizeNo, 2).Ascii(line.NPrizes, 7).Ascii(line.NRes, 4).Zeros(3).F64(line.WinAmt);
        return w.ToArray();
    }

    /// <summary>The skill head: code, line count and rate as the scheme has them, and the percentage as text.</summary>
    public static byte[] Skill(ServerContext context, ref WireReader r)
    {
        string code = WireText.Trimmed(r.Bytes(5));
        GameDefinition? game = context.Catalogue.Find(code);
        PayoutScheme scheme = game is null ? new PayoutScheme(0, []) : context.Scheme(game);
        return new WireWriter(SkillSize).Ascii(code, 5).U8(0).I16((short)scheme.Lines.Count).F64(scheme.Mrp)
            .Ascii(game is null ? "0" : scheme.SkillPercent, 6).Zeros(2).ToArray();
    }
}
