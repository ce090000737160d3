using System.Globalization;
using OperatorServer.Games.Rules;

namespace OperatorServer.Wire;

/// <summary>One draw group of a sale: the game code, the draw time text and its bet lines.</summary>
public sealed record SaleGroup(string GameCode, string DrawTime, IReadOnlyList<RawLine> Lines);
