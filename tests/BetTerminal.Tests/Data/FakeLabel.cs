using Engine;

namespace BetTerminal.Tests.Data;

/// <summary>A label that keeps the text written to it.</summary>
public sealed class FakeLabel : ITextTarget
{
    public string text { get; set; } = "untouched";
}
