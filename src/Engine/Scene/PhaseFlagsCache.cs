namespace Engine;

internal static class PhaseFlagsCache
{
    // Values of a class, not the enum itself: the framework's dictionary code for reference types is
    // compiled ahead, one over an enum of ours would be compiled by the JIT (and run slowly until it
    // is compiled again) on the way to the first picture, where every component type is met.
    private sealed class Entry(PhaseFlags flags)
    {
        public readonly PhaseFlags Flags = flags;
    }

    private static readonly Dictionary<Type, Entry> Cache = new();

    public static PhaseFlags For(Component component)
    {
        var type = component.GetType();
        lock (Cache)
        {
            if (Cache.TryGetValue(type, out var known)) return known.Flags;
            // Which methods the type overrides, told by where its own delegates lead: no search of
            // the type's methods by name.
            var f = PhaseFlags.None;
            if (Overrides(component.Step)) f |= PhaseFlags.Step;
            if (Overrides(component.LateStep)) f |= PhaseFlags.LateStep;
            if (Overrides(component.FixedStep)) f |= PhaseFlags.FixedStep;
            if (Overrides((Action<ImmediateGui>)component.OnGui)) f |= PhaseFlags.Gui;
            Cache[type] = new Entry(f);
            return f;
        }
    }

    private static bool Overrides(Action method) => method.Method.DeclaringType != typeof(Component);

    private static bool Overrides(Action<ImmediateGui> method) => method.Method.DeclaringType != typeof(Component);
}
