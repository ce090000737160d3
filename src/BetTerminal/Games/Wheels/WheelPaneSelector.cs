using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>A pane toggle ("Toggle0" to "Toggle9"): shows the hundred numbers of its pane on the three-digit grid.</summary>
public abstract class WheelPaneSelector : Component, IPointerDownHandler
{
    protected abstract ThreeDigitBoard Board { get; }

    public void OnPointerDown(PointerEventData e)
    {
        if (e.Button != PointerButton.Left || !Globals.boolInteractable) return;
        var board = Board;
        if (Name.Length == 7 && Name.StartsWith("Toggle", StringComparison.Ordinal) && char.IsAsciiDigit(Name[6]))
            board.Pane = (Name[6] - '0') * 100;
        board.RefreshTripleButtons();
    }
}
