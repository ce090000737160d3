using BetTerminal.Games.Wheels;
using Engine;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>The Videvu dezeru screen's statics as the shared three-digit pieces reach them.</summary>
public sealed class TripleBoard : ThreeDigitBoard
{
    public static readonly TripleBoard Instance = new();

    private TripleBoard() { }

    public override int[] Single => TripleMainScript.singleBet;
    public override int[] Double => TripleMainScript.doubleBet;
    public override int[] Triple => TripleMainScript.trippleBet;
    public override int[] LastSingle => TripleMainScript.lsingleBet;
    public override int[] LastDouble => TripleMainScript.ldoubleBet;
    public override int[] LastTriple => TripleMainScript.ltrippleBet;
    public override int TotalLastBet { get => TripleMainScript.totalLastBet; set => TripleMainScript.totalLastBet = value; }
    public override bool LastBetPresent { get => TripleMainScript.isLastBetPresent; set => TripleMainScript.isLastBetPresent = value; }
    public override int Chip { get => TripleMainScript.chipSelected; set => TripleMainScript.chipSelected = value; }
    public override string DrawKind { get => TripleMainScript.drtype; set => TripleMainScript.drtype = value; }
    public override bool UiInteractable { get => TripleMainScript.boolTripleUIInteractable; set => TripleMainScript.boolTripleUIInteractable = value; }
    public override bool AnimOver { get => TripleMainScript.boolAnimover; set => TripleMainScript.boolAnimover = value; }
    public override int Counter { get => TripleMainScript.counter; set => TripleMainScript.counter = value; }
    public override EventSystem? Events { get => TripleMainScript.eventSystem; set => TripleMainScript.eventSystem = value; }
    public override ThreeDigitScreen? Screen { get => TripleMainScript.mainScript; set => TripleMainScript.mainScript = (TripleMainScript?)value; }
    public override ThreeDigitWheelSet? Wheels => WheelRotationScript.wheelRotationScript;
    public override WheelNumberButton?[] SingleButtons => SingleBetButtonScript.m_singleBUtScript;
    public override WheelNumberButton?[] DoubleButtons => DoubleBetButtonsScript.m_doubleButtonScript;
    public override WheelNumberButton?[] PaneButtons => TripleMainScript.m_trippleBUtScript;
    public override int Pane { get => TrippleBetButtonScript.paneSelected; set => TrippleBetButtonScript.paneSelected = value; }
    public override SceneObject? LastInputField { get => NumberButtonScript.lastInputField; set => NumberButtonScript.lastInputField = value; }
    public override bool PanelTabClicked { get => OnToggleClickScript.togleClick; set => OnToggleClickScript.togleClick = value; }
}
