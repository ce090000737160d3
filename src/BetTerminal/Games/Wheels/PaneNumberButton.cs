namespace BetTerminal.Games.Wheels;

/// <summary>
/// A three-digit button, named by its place 0-99 in the pane on show; it stands for that place plus the
/// pane's first number and is labelled with the number in three digits.
/// </summary>
public abstract class PaneNumberButton : WheelNumberButton
{
    protected override int KindIndex => 2;
    internal override string FieldName => "InputFieldTriple";
    protected override int PaneOffset => Board.Pane;

    protected override void Wake()
    {
        // The screen always opens on the pane 000-099.
        Board.Pane = 0;
        base.Wake();
    }

    protected override void Register() => GUIUpdate();

    public override void GUIUpdate()
    {
        var board = Board;
        int place = NameNumber();
        if (place is >= 0 and < 100)
        {
            currentButton = place + board.Pane;
            var registry = board.PaneButtons;
            if (place < registry.Length) registry[place] = this;
            if ((uint)currentButton < 1000u) SetNumberLabels(Pad3[currentButton]);
        }
        base.GUIUpdate();
    }
}
