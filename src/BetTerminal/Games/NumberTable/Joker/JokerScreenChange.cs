using BetTerminal.Shell.Menu;
using Engine;

namespace BetTerminal.Games.NumberTable.Joker;

/// <summary>
/// The look switch: it opens the game's other look through the tab bar, as its tab would (the tab bar
/// leaves this screen first, so the ticket and the lock go with it).
/// </summary>
public sealed class JokerScreenChange : Component
{
    /// <summary>The scene of the look the switch opens.</summary>
    public string TargetScene = "";

    public void ScnenChaneMethod()
    {
        if (JOKER.instance is { SaleReplyAwaited: true }) return;
        if (GameSwtichOnTab._gameSwtichOnTab is not { } bar) return;
        var data = bar._sceneinfo.Find(i => i.Scene_Name == TargetScene);
        if (data == null) return;
        bar.GameOpen(data.Scene_Name, data.lt_code, data.MenuName);
    }
}
