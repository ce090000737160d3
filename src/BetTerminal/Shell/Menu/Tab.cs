using BetTerminal.Connectivity;
using BetTerminal.Games;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Shell.Menu;

/// <summary>What one tab opens: the scene, the menu's first game code and the menu's name (its caption).</summary>
public sealed record Tab(string SceneName, string LtCode, string Name);
