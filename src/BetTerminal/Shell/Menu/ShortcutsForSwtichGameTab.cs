using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Shell.Menu;

/// <summary>
/// Space with a top-row digit 1 to 6 opens that tab, as a click on it would: the digit counts when it is
/// released, provided Space was down when it went down or is down (or just went up) as it is released.
/// A quick tap whose keys arrive together reaches the frames as down in one and up in the next, with
/// Space already released in that next frame; it still opens the tab.
/// </summary>
public class ShortcutsForSwtichGameTab : Component
{
    private readonly bool[] _armed = new bool[7];

    protected override void Step()
    {
        bool space = Input.GetKey(Key.Space) || Input.GetKeyUp(Key.Space);
        for (int d = 1; d <= 6; d++)
        {
            var key = Key.Alpha0 + d;
            if (Input.GetKeyDown(key)) _armed[d] = space;
            if (!Input.GetKeyUp(key)) continue;
            bool chord = _armed[d] || space;
            _armed[d] = false;
            if (!chord) continue;
            GameSwtichOnTab.GameSwtichOnKeyboard?.Invoke(d);
            return;
        }
    }
}
