using System.Collections;
using BetTerminal.Data;
using Engine;

namespace BetTerminal.Connectivity;

/// <summary>
/// The keep-alive: once a second each link's idle counter goes up, and a link idle for 55 ticks gets
/// an empty request. Ticks run on real time: a slowed game clock (a race) must not starve the links.
/// </summary>
public partial class NullRequest : Component
{
    /// <summary>Ticks after which an idle link gets its empty request.</summary>
    public const int IdleTicks = 55;

    protected override void Start()
    {
        World.Random.InitState(Globals.GetServerTime().Second);
        World.Platform.SleepTimeout = NeverSleep;
        World.Time.TargetFrameRate = 30;
        StartRoutine(WaitForLogin());
        World.Platform.DebugLogEnabled = false;
    }

    private const int NeverSleep = -1;

    private IEnumerator WaitForLogin()
    {
        while (!Globals.isLoggedIn) yield return Wait.RealSeconds(1);
        StartRoutine(GameLinkTicks());
        StartRoutine(RecordLinkTicks());
    }

    private static IEnumerator GameLinkTicks()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            // Between sessions (logged out, links closed) there is nothing to keep alive.
            if (!Globals.isLoggedIn)
            {
                counterTime = 0;
                continue;
            }
            if (++counterTime < IdleTicks) continue;
            Client.clientObj?.Send_Null_Request();
            counterTime = 0;
        }
    }

    private static IEnumerator RecordLinkTicks()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (!Globals.isLoggedIn)
            {
                zoltTimeOut = 0;
                continue;
            }
            if (++zoltTimeOut < IdleTicks) continue;
            ZOLT.objZolt?.WriteData(null, 0, ZOLT.ZOLT_NONEREQ);
            zoltTimeOut = 0;
        }
    }
}
