using BetTerminal.Connectivity;
using BetTerminal.Data;

namespace BetTerminal.Games.Wheels;

/// <summary>How the jackpot wheel games hand a drawn result to their screen; each game stores and shows it its own way.</summary>
internal static class JackpotHandOver
{
    /// <summary>
    /// A timed draw of another time only marks its multiplier and has the strip refreshed; one of this
    /// time is stored and shown while the wheel is open. An on-demand draw is stored, and shown when the
    /// wheel is open. A stored draw holds bet input until its display ends. <paramref name="store"/> and
    /// <paramref name="show"/> are told whether the draw is timed.
    /// </summary>
    public static void Run(Client.BroadcastResult r, bool wheelOpen, Action<bool> store, Action<bool> show)
    {
        if (r.Timed)
        {
            if (!r.IsCurrentDraw(Globals.timeLastDraw))
            {
                r.MarkJackpot(r.JackpotIndex);
                r.RefreshNow = true;
            }
            else if (wheelOpen)
            {
                store(true);
                r.MarkJackpot(r.JackpotIndex);
                Globals.RestartBroadcastReseiver(true);
                show(true);
            }
        }
        else if (r.OnDemand)
        {
            store(false);
            r.MarkJackpot(r.JackpotIndex);
            Globals.RestartBroadcastReseiver(true);
            if (wheelOpen) show(false);
        }
    }
}
