using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>A pane toggle ("Toggle0" to "Toggle9"): shows the hundred numbers of its pane on the three-digit grid.</summary>
public sealed class TripplePaneSelectedScript : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEventData e)
    {
        if (e.Button != PointerButton.Left || !Globals.boolInteractable) return;
        if (Name.Length == 7 && Name.StartsWith("Toggle", StringComparison.Ordinal) && char.IsAsciiDigit(Name[6]))
            TrippleBetButtonScript.paneSelected = (Name[6] - '0') * 100;
        TripleMainScript.RefreshTripleButtons();
    }
}
