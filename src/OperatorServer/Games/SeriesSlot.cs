namespace OperatorServer.Games;

/// <summary>One of a game's four series slots: a level code and the characters of the series.</summary>
public sealed record SeriesSlot(string LevelCode, string Text);
