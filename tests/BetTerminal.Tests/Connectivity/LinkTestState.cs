using BetTerminal.Connectivity;

namespace BetTerminal.Tests.Connectivity;

internal static class LinkTestState
{
    public static void Reset()
    {
        TerminalStatics.Reset();
        // The links' tests run against the loopback table's profile, with a balance to spend.
        Globals.m_gameIndex = 2;
        Globals.UserMoney = 98765432923;
    }
}
