using OperatorServer.Games;

namespace OperatorServer.Draws;

/// <summary>
/// Makes the draws fall on time: every timed game at each of its draw times, and the table games
/// through their cycle of open betting, closed betting and the draw. It runs on a timer of the
/// server's time provider and reads that provider's clock, so a test clock drives it; a jump of
/// the clock catches up on the draws passed, at most a day's worth.
/// </summary>
internal sealed class DrawScheduler(ServerContext context) : IDisposable
{
    private enum Phase { Open, Closed }

    private sealed class Table(DateTime until)
    {
        public Phase Phase = Phase.Open;
        public DateTime Until = until;
    }

    private readonly object _tickLock = new();
    private readonly Dictionary<string, Table> _tables = new(StringComparer.Ordinal);
    private ITimer? _timer;
    private DateTime _checked;
    private bool _stopped;

    public void Start()
    {
        lock (_tickLock)
        {
            _stopped = false;
            _checked = context.Clock.LocalNow;
            if (context.Settings.TableBetting is { } open)
                foreach (GameDefinition g in context.Catalogue.Games.Where(g => g.DrawKind == DrawKind.Table))
                    _tables[g.Code] = new Table(_checked + open);
        }
        _timer = context.Time.CreateTimer(_ => Tick(wait: false), null, context.Settings.SchedulerTick, context.Settings.SchedulerTick);
    }

    /// <summary>Takes every draw that is due; a tick that finds another still running leaves the work to it.</summary>
    public void Tick(bool wait)
    {
        if (!Monitor.TryEnter(_tickLock, wait ? TimeSpan.FromSeconds(10) : TimeSpan.Zero))
            return;
        try
        {
            if (_stopped)
                return;
            DateTime now = context.Clock.LocalNow;
            DateTime from = _checked < now.AddDays(-1) ? now.AddDays(-1) : _checked;
            if (now > from)
            {
                foreach ((GameDefinition game, DateTime at) in Due(from, now))
                    Wait(context.Draws.DrawTimedAsync(game, at));
                _checked = now;
            }
            RunTables(now);
        }
        catch (Exception e)
        {
            // A fault in one tick must not stop the draws to come.
            context.Log($"scheduler: {e}");
        }
        finally
        {
            Monitor.Exit(_tickLock);
        }
    }

    /// <summary>The timed draws after <paramref name="from"/> up to and including <paramref name="now"/>, in time order.</summary>
    private IEnumerable<(GameDefinition, DateTime)> Due(DateTime from, DateTime now)
    {
        var due = new List<(GameDefinition, DateTime)>();
        for (DateOnly day = DateOnly.FromDateTime(from); day <= DateOnly.FromDateTime(now); day = day.AddDays(1))
            foreach (GameDefinition g in context.Catalogue.Games.Where(g => g.DrawKind == DrawKind.Timed))
                foreach (TimeOnly t in g.DrawTimes)
                {
                    DateTime at = day.ToDateTime(t);
                    if (at > from && at <= now)
                        due.Add((g, at));
                }
        return due.OrderBy(d => d.Item2);
    }

    private void RunTables(DateTime now)
    {
        if (context.Settings.TableBetting is not { } open)
            return;
        foreach ((string code, Table table) in _tables)
        {
            if (now < table.Until || context.Catalogue.Find(code) is not { } game)
                continue;
            if (table.Phase == Phase.Open)
            {
                context.Control.SetBettingOpen(code, false);
                (table.Phase, table.Until) = (Phase.Closed, now + context.Settings.TableDrawDelay);
            }
            else
            {
                Wait(context.Draws.DrawNowAsync(game));
                context.Control.SetBettingOpen(code, true);
                (table.Phase, table.Until) = (Phase.Open, now + open);
            }
        }
    }

    private void Wait(Task task)
    {
        if (!task.Wait(context.Settings.PushTimeout * 4))
            context.Log("scheduler: a draw's pushes are still under way");
    }

    public void Dispose()
    {
        _timer?.Dispose();
        if (Monitor.TryEnter(_tickLock, context.Settings.StopTimeout))
        {
            _stopped = true;
            Monitor.Exit(_tickLock);
        }
        else
            _stopped = true;
    }
}
