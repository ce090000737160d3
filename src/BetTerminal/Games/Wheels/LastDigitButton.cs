/*
 * Enters itself in the board's SingleButtons by digit, where the last-digit kind's redraw looks it
 * up.
 */
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>A last-digit button, named by its digit.</summary>
public abstract class LastDigitButton : WheelNumberButton
{
    protected override int KindIndex => 0;
    internal override string FieldName => "InputFieldSingle";
    protected override bool OpensFieldOnMiddle => true;

    protected override void Register()
    {
        var registry = Board.SingleButtons;
        if ((uint)currentButton < (uint)registry.Length) registry[currentButton] = this;
    }

    protected override void AfterClear()
    {
        // Index 1 is the second child, so a button with one child or none has nothing to hide.
        if (SceneObject.ChildCount > 1) SceneObject.GetChild(1).SetActive(false);
    }
}
