using BetTerminal.Shell.Widgets;

namespace BetTerminal.Games.NumberTable.Joker;

/// <summary>
/// The keystroke rule of the Joker's entry cells: only the digit rule without a leading zero is tested
/// (every character passes for the other kinds), the value is normalised and capped, and the focus stays
/// where the player put it: the twelve cards are typed in any order, so a full cell moves nowhere.
/// </summary>
public sealed class JOKER_CARD_VALIDATIONS : ValidateInput
{
    protected override char Admit(string text, int pos, char ch) =>
        inputType == InputTypes.PositiveIntegersWithoutPreceding0 ? Validate(inputType, text, pos, ch, inputfiled) : ch;

    protected override bool MovesFocus => false;
}
