using BetTerminal.Connectivity;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;

namespace BetTerminal.Games;

/// <summary>
/// What opening a game asks of the record-database link and keeps of it, decided by every game: at least
/// its row of the level-values rule (0 for none).
/// </summary>
/// <param name="LevelValuesRow">The row of the level-values rule that the menu's first entry of this game holds; 0 for none.</param>
internal sealed record OpeningPolicy(int LevelValuesRow)
{
    /// <summary>Whether opening the game from a tab asks the sold amounts, level limits and player level.</summary>
    public bool AsksLevelsOnOpen { get; init; } = true;

    /// <summary>Whether opening the game from the older lobby asks them; as from a tab unless said.</summary>
    public bool? AsksLevelsOnLobbyOpen { get; init; }

    /// <summary>Whether the rule's row holds only for the menu whose code is the opened one.</summary>
    public bool LevelValuesRowNeedsOpenCode { get; init; }

    /// <summary>Whether the stake level travels with the request that tells the server which game is played.</summary>
    public bool SendsStakeLevel { get; init; }

    /// <summary>Whether the player level the record-database link reports is kept.</summary>
    public bool KeepsPlayerLevel { get; init; }

    /// <summary>Whether opening the game from the lobby asks the levels.</summary>
    public bool AsksLevelsOnLobby => AsksLevelsOnLobbyOpen ?? AsksLevelsOnOpen;
}
