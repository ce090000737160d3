/*
 * Enters itself in the board's DoubleButtons by number, where the ending kind's redraw looks it
 * up.
 */
namespace BetTerminal.Games.Wheels;

/// <summary>A two-digit button, named by its ending 0-99.</summary>
public abstract class EndingButton : WheelNumberButton
{
    protected override int KindIndex => 1;
    internal override string FieldName => "InputFieldDouble";
    protected override string LowBalanceKept => Board.DoubleLowBalanceKept;

    protected override void Register()
    {
        var registry = Board.DoubleButtons;
        // The unsigned cast turns -1 into 4294967295, so negatives are skipped too.
        if ((uint)currentButton < (uint)registry.Length) registry[currentButton] = this;
    }
}
