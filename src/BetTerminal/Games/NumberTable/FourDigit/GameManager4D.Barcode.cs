using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable.FourDigit;

// The screen's own ticket scan: a reader's leading "N" (or the N key, or F12) puts the focus in the
// screen's barcode field, and a complete barcode claims the ticket's winning. The shell's scan field
// stands aside while the screen shows, so that one field, not two, takes the reader's keys.
public partial class GameManager4D
{
    /// <summary>The screen's barcode field (the scan's own handling on it: the "N", the claim, a refused barcode said).</summary>
    public InputField? barcode_input;

    /// <summary>Whether this screen hid the shell's scan field, to show it again on leaving.</summary>
    private bool _shellScanHidden;

    /// <summary>The field F12 and the arrows' barcode stop reach: the screen's own, else the shell's.</summary>
    private InputField? BarcodeField => barcode_input is { IsDestroyed: false } own ? own : ShortcutActions.ShellScanField();

    private void ShellScanAside(bool aside)
    {
        if (barcode_input is not { IsDestroyed: false }) return;
        var shell = ShortcutActions.ShellScanField();
        if (aside)
        {
            if (shell is not { SceneObject.ActiveSelf: true }) return;
            shell.SceneObject.SetActive(false);
            _shellScanHidden = true;
        }
        else if (_shellScanHidden)
        {
            _shellScanHidden = false;
            if (shell is { IsDestroyed: false }) shell.SceneObject.SetActive(true);
        }
    }
}
