using System.Collections;
using BetTerminal.Data;
using Engine;

namespace BetTerminal.Connectivity;

/// <summary>The receive poller: while the user is logged in, one poll of the game link per frame.</summary>
public class ServerData : Component
{
    private bool _startPoll;
    private bool _polling;
    private Routine? _routine;

    protected override void Step()
    {
        if (Globals.isLoggedIn && !_polling)
        {
            _startPoll = true;
        }
        else if (!Globals.isLoggedIn)
        {
            _polling = false;
            StopRoutine(_routine);
            _routine = null;
        }
        if (_startPoll)
        {
            _startPoll = false;
            _polling = true;
            _routine = StartRoutine(Poll());
        }
    }

    // The first poll runs in the frame the routine starts, the next ones one frame apart.
    private static IEnumerator Poll()
    {
        while (true)
        {
            if (Client.clientObj is { } client) Globals.isDataAvailabel = client.CheckData();
            yield return null;
        }
    }
}
