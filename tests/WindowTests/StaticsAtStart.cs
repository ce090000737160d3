using System.Runtime.CompilerServices;

namespace WindowTests;

internal static class StaticsAtStart
{
    /// <summary>
    /// The terminal's initial static values are taken before any test runs terminal code, so that the
    /// first test's changes never become the defaults of the next.
    /// </summary>
    [ModuleInitializer]
    internal static void TakeInitialValues() => BetTerminal.TerminalStatics.Reset();
}
