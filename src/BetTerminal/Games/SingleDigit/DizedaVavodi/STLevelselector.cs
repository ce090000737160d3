namespace BetTerminal.Games.SingleDigit.DizedaVavodi;

/// <summary>The stake-level screen of Dizeda Vavodi: the one-digit level screen, writing this game's draw kind.</summary>
public class STLevelselector : DigitLevelSelector
{
    protected override void StoreDrawKind(string kind) => STMainScript.drtype = kind;
}
