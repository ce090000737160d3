using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>The game's own small message box: shows <see cref="TripleMainScript.message"/> and closes after a second.</summary>
public class TrippleMsgScript : WheelMessageBox
{
    public static TrippleMsgScript? msgBoxScript;

    protected override string MessageText => TripleMainScript.message;
    protected override WheelMessageBox? LiveBox { get => msgBoxScript; set => msgBoxScript = (TrippleMsgScript?)value; }

    public static void CloseButtonClick() => msgBoxScript?.CloseBox();
}
