using Engine;

namespace Engine.Tests;

/// <summary>
/// A component that writes each lifecycle call to a shared log as "Object.call", and can run a
/// test's own code at wake, enable and start.
/// </summary>
internal sealed class Recorder(List<string> log) : Component
{
    public Action<Recorder>? AtWake, AtEnable, AtStart, AtStep;
    public bool LogFrames { get; set; } = true;

    // A delegate, not the list itself: copies of a recorder write to the same log.
    private readonly Action<string> _log = log.Add;

    private void Write(string call) => _log($"{Name}.{call}");

    protected internal override void Wake() { Write("wake"); AtWake?.Invoke(this); }
    protected internal override void OnEnable() { Write("enable"); AtEnable?.Invoke(this); }
    protected internal override void Start() { Write("start"); AtStart?.Invoke(this); }
    protected internal override void FixedStep() { if (LogFrames) Write("fixed"); }
    protected internal override void Step() { if (LogFrames) Write("step"); AtStep?.Invoke(this); }
    protected internal override void LateStep() { if (LogFrames) Write("late"); }
    protected internal override void OnGui(ImmediateGui gui) { if (LogFrames) Write("gui"); }
    protected internal override void OnDisable() => Write("disable");
    protected internal override void OnDestroy() => Write("destroy");
}
