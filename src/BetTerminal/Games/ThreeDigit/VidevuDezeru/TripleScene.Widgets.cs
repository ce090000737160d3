using BetTerminal.Shell.Widgets.Panels;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

// The advance-draw and reprint buttons on the felt (their panels are the shared kit's).
public static partial class TripleScene
{
    /// <summary>The row of widget buttons on the felt, under the draw strip.</summary>
    public const float WidgetButtonsY = 412;

    private static void BuildWidgetButtons(SceneObject root, TripleMainScript screen)
    {
        var advance = UiKit.Button(root, "AdvanceDrawButton", "ADVANCE DRAWS", 290, WidgetButtonsY, 200, 44, C.ButtonBlue, 16, () => screen.OpenAdvanceDrawCanvas());
        screen.advanceDrawButton = advance;
        var badge = AdvanceDrawPanelBuilder.Badge(advance.SceneObject, 184, -10);
        screen.reprintButton = UiKit.Button(root, "ReprintButton", "REPRINT", 510, WidgetButtonsY, 150, 44, C.ButtonGrey, 16, () => screen.OpenReprintPanel());
        screen.advanceDrawBadge = badge;
    }
}
