namespace BetTerminal.Connectivity;

/// <summary>A refusal code from the server that no table has a text for.</summary>
public sealed class UnknownServerCodeException(int code)
    : Exception($"The server sent the unknown code {code}")
{
    public int Code { get; } = code;
}
