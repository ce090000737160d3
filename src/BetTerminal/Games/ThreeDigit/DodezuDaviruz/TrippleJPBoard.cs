using BetTerminal.Games.Wheels;
using Engine;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>The Dodezu Daviruz screen's statics as the shared three-digit pieces reach them.</summary>
public sealed class TrippleJPBoard : ThreeDigitBoard
{
    public static readonly TrippleJPBoard Instance = new();

    private TrippleJPBoard() { }

    public override int[] Single => TrippleJPMainScript.singleBet;
    public override int[] Double => TrippleJPMainScript.doubleBet;
    public override int[] Triple => TrippleJPMainScript.trippleBet;
    public override int[] LastSingle => TrippleJPMainScript.lsingleBet;
    public override int[] LastDouble => TrippleJPMainScript.ldoubleBet;
    public override int[] LastTriple => TrippleJPMainScript.ltrippleBet;
    public override int TotalLastBet { get => TrippleJPMainScript.totalLastBet; set => TrippleJPMainScript.totalLastBet = value; }
    public override bool LastBetPresent { get => TrippleJPMainScript.isLastBetPresent; set => TrippleJPMainScript.isLastBetPresent = value; }
    public override int Chip { get => TrippleJPMainScript.chipSelected; set => TrippleJPMainScript.chipSelected = value; }
    public override string DrawKind { get => TrippleJPMainScript.drtype; set => TrippleJPMainScript.drtype = value; }
    public override bool UiInteractable { get => TrippleJPMainScript.boolTripleUIInteractable; set => TrippleJPMainScript.boolTripleUIInteractable = value; }
    public override bool AnimOver { get => TrippleJPMainScript.boolAnimover; set => TrippleJPMainScript.boolAnimover = value; }
    public override int Counter { get => TrippleJPMainScript.counter; set => TrippleJPMainScript.counter = value; }
    public override EventSystem? Events { get => TrippleJPMainScript.eventSystem; set => TrippleJPMainScript.eventSystem = value; }
    public override ThreeDigitScreen? Screen { get => TrippleJPMainScript.mainScript; set => TrippleJPMainScript.mainScript = (TrippleJPMainScript?)value; }
    public override ThreeDigitWheelSet? Wheels => TrippleJPWheelRotationScript.wheelRotationScript;
    public override WheelNumberButton?[] SingleButtons => TrippleJPSingleBetButtonScript.m_singleBUtScript;
    public override WheelNumberButton?[] DoubleButtons => TrippleJPDoubleBetButtonsScript.m_doubleButtonScript;
    public override WheelNumberButton?[] PaneButtons => TrippleJPMainScript.m_trippleBUtScript;
    public override int Pane { get => TrippleJPBetButtonScript.paneSelected; set => TrippleJPBetButtonScript.paneSelected = value; }
    public override SceneObject? LastInputField { get => TrippleJPMainScript.lastInputField; set => TrippleJPMainScript.lastInputField = value; }
    public override bool PanelTabClicked { get => TrippleJPOnToggleClickScript.togleClick; set => TrippleJPOnToggleClickScript.togleClick = value; }
    public override string DoubleLowBalanceKept => WheelLineBet.NoEnoughBalanceText;
}
