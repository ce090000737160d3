namespace BetTerminal.Data;

/// <summary>A label whose text the session state rewrites (balance, total bet, shares).</summary>
public interface ITextTarget
{
    string text { get; set; }
}
