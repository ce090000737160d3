using System.Globalization;

namespace OperatorServer.Games.Rules;

/// <summary>
/// The outcome of one draw: the details the broadcast sends, the records the result queries list
/// for the draw, a short text for statements, and the value the settlement reads.
/// </summary>
public sealed record GameOutcome(
    IReadOnlyList<ResultDetail> Details,
    IReadOnlyList<ResultDetail> Listed,
    string Text,
    object Value,
    int Multiplier = 1);
