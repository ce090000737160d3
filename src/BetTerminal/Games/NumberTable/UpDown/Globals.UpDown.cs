using BetTerminal.Games.NumberTable.UpDown;

namespace BetTerminal.Data;

// The Up/Down screen's undo steps, kept with the session state under the names the screens share, and
// filed with the game that owns their type.
public static partial class Globals
{
    public static Stack<ButtonDataStruct> ButtonStack = new();

    /// <summary>Pushes one undo step of the Up/Down buttons.</summary>
    public static void ButtonDataPush(IButtonData[] Ibuttonlist, int[] bet) =>
        ButtonStack.Push(new ButtonDataStruct(Ibuttonlist, bet));
}
