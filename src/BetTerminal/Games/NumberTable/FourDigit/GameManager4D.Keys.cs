using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable.FourDigit;

// The desktop keyboard: the shared function keys (F7 buy, F10 cancel, F3 reprint, F4 reports, F5
// results, F6 advance draws, Escape clear, F12 the scan field, arrows and Tab over the grid), and the
// screen's own: F1 and F2 the families, PageUp and PageDown the pages; Space and Escape answer the buy
// confirmation, which holds every other key while it shows.
public partial class GameManager4D
{
    protected override ShortcutActions Shortcuts()
    {
        var keys = base.Shortcuts();
        keys.QuestionOpen = () => BuyPopupShown;
        keys.Confirm = Buy_Confrim;
        keys.Dismiss = Buy_Cancel;
        keys.LuckyPickOpen = () => Exists(luckyPick) && luckyPick.Panel is { ActiveSelf: true };
        keys.Barcode = () => ShortcutActions.FocusBarcode(BarcodeField);
        keys.BarcodeOff = () => ShortcutActions.UnlightBarcode(BarcodeField);
        return keys;
    }

    private void Keys()
    {
        if (BuyPopupShown) return;
        var input = World.Input;
        if (input.GetKeyDown(Key.F1)) PressFamily(0);
        else if (input.GetKeyDown(Key.F2)) PressFamily(1);
        else if (input.GetKeyDown(Key.PageUp)) StepPage(-1);
        else if (input.GetKeyDown(Key.PageDown)) StepPage(1);
    }
}
