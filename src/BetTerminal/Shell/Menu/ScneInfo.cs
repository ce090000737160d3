using BetTerminal.Connectivity;
using BetTerminal.Games;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Shell.Menu;

/// <summary>An alternative scene of the single-digit jackpot and Joker menus.</summary>
public sealed class ScneInfo
{
    public int sceneIndex;
    public string Scene_Name = "";
    public string lt_code = "";
    public string MenuName = "";
}
