namespace OperatorServer.Games;

/// <summary>A menu of games, as the terminal's tab bar and lobby show them.</summary>
public sealed record GameMenu(string Name, string MenuCode, IReadOnlyList<string> GameCodes);
