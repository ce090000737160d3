using System.Collections;
using System.Globalization;
using System.Numerics;
using BetTerminal.Reports;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>On each stake-panel tab: a press starts the slide and redraws the tab's stake buttons.</summary>
public class OnToggleClickScript : Component, IPointerDownHandler
{
    /// <summary>A tab was pressed; the stake operations clear it.</summary>
    public static bool togleClick;

    public void OnPointerDown(PointerEventData e)
    {
        togleClick = true;
        if (e.Button != PointerButton.Left) return;
        LeftPanelScript.leftPanelScript?.ButtonClick();
        if (!LeftPanelScript.gameFlag) return;
        switch (Name)
        {
            case "SingleToggle":
                foreach (var b in SingleBetButtonScript.m_singleBUtScript) if (Exists(b)) b.GUIUpdate();
                break;
            case "DoubleToggle":
                foreach (var b in DoubleBetButtonsScript.m_doubleButtonScript) if (Exists(b)) b.GUIUpdate();
                break;
            case "TrippleToggle":
                TripleMainScript.RefreshTripleButtons();
                break;
        }
    }
}
