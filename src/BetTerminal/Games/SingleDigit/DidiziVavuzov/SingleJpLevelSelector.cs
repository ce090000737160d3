namespace BetTerminal.Games.SingleDigit.DidiziVavuzov;

/// <summary>The stake-level screen of Didizi Vavuzov: the one-digit level screen, writing this game's draw kind.</summary>
public class SingleJpLevelSelector : DigitLevelSelector
{
    protected override void StoreDrawKind(string kind) => SingleJPMainScript.drtype = kind;
}
