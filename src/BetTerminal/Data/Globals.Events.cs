namespace BetTerminal.Data;

// Static events for loose coupling: a component adds its handler while it is enabled and removes it
// when disabled; a raiser invokes the field only when a handler is present (?.Invoke).
public static partial class Globals
{
    public static Action? CalenderOKCliked;
    public static Action<bool>? SHOW_RESULT;
    public static Action? CALCULATION;
    public static Action? ACTION_OPEN_INFOPANEL;
    public static Action<int>? ACTION_START_ANIMATION;
    public static Action? ACTION_ResultPanelDown;
    public static Action? CloseResultCanvas;
    public static Action? CloseAdvanceCanvas;
    public static Action? CloseDaywiseCanvas;
    public static Action? CloseGamewiseCanvas;
    public static Action? CloseReprintCanavas;
    public static Action<List<int>, int>? GetLuckyPick;
}
