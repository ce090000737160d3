using System.Globalization;

namespace OperatorServer.Games.Rules;

/// <summary>A bet line as the sale carried it, before the game's rules read it.</summary>
public sealed record RawLine(string Pattern, string No, int Qty, IReadOnlyList<int>? Numbers);
