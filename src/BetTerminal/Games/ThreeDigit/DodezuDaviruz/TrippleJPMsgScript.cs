using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>The game's own small message box: shows <see cref="TrippleJPMainScript.message"/> and closes after a second.</summary>
public sealed class TrippleJPMsgScript : WheelMessageBox
{
    public static TrippleJPMsgScript? msgBoxScript;

    protected override string MessageText => TrippleJPMainScript.message;
    protected override WheelMessageBox? LiveBox { get => msgBoxScript; set => msgBoxScript = (TrippleJPMsgScript?)value; }

    public static void CloseButtonClick() => msgBoxScript?.CloseBox();
}
