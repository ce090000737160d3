namespace BetTerminal.Games;

/// <summary>A text input field (the ticket-barcode field of the number games).</summary>
public interface IInputFieldTarget : ITextTarget, IInteractableTarget
{
}
