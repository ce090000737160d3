using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Shell.Menu;

/// <summary>Space held with a top-row digit 1 to 6 released opens that tab, as a click on it would.</summary>
public class ShortcutsForSwtichGameTab : Component
{
    protected override void Step()
    {
        if (!Input.GetKey(Key.Space)) return;
        for (int d = 1; d <= 6; d++)
        {
            if (!Input.GetKeyUp(Key.Alpha0 + d)) continue;
            GameSwtichOnTab.GameSwtichOnKeyboard?.Invoke(d);
            return;
        }
    }
}
