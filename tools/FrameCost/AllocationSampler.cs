/*
 * Counts sampled allocations by type name while On is set; the runtime's events arrive through
 * OnEventWritten, and whoever reads Types takes the same lock.
 */
using System.Diagnostics;
using System.Numerics;
using BetTerminal.Data;
using BetTerminal.Desktop;
using BetTerminal.Shell;
using BetTerminal.Shell.Login;
using BetTerminal.Shell.Menu;
using Engine;
using Engine.Raylib;
using RL = Raylib_cs.Raylib;

/// <summary>With FRAMECOST_ALLOCS set: the types of the sampled allocations (one sample per ~100 KB) while measuring.</summary>
sealed class AllocationSampler : System.Diagnostics.Tracing.EventListener
{
    public readonly Dictionary<string, int> Types = new();
    public bool On;

    protected override void OnEventSourceCreated(System.Diagnostics.Tracing.EventSource source)
    {
        // Allocation ticks are raised only at Verbose level under the GC keyword, 1; a lower level
        // would leave Types empty.
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, System.Diagnostics.Tracing.EventLevel.Verbose, (System.Diagnostics.Tracing.EventKeywords)1);
    }

    protected override void OnEventWritten(System.Diagnostics.Tracing.EventWrittenEventArgs e)
    {
        if (!On || e.EventName != "GCAllocationTick_V4" || e.Payload == null) return;
        int i = e.PayloadNames!.IndexOf("TypeName");
        var name = i >= 0 ? e.Payload[i]?.ToString() ?? "?" : "?";
        // Events can arrive on a different thread from the one reading the totals, hence the lock.
        lock (Types) Types[name] = Types.GetValueOrDefault(name) + 1;
    }
}
