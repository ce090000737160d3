namespace BetTerminal.Games.NumberTable;

/// <summary>An Up/Down bet button, as the undo stack sees it.</summary>
public interface IButtonData
{
    void ButtonClickedActions(int bet);
}
