using BetTerminal.Connectivity;

namespace BetTerminal.Tests.Connectivity;

internal static class LinkTestState
{
    public static void Reset()
    {
        Globals.ResetForTests();
        NullRequest.counterTime = 0;
        NullRequest.zoltTimeOut = 0;
        Client.clientObj = null;
        ZOLT.objZolt = null;
    }
}
