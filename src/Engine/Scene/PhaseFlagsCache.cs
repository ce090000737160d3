using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Engine;

internal static class PhaseFlagsCache
{
    private static readonly Dictionary<Type, PhaseFlags> Cache = new();

    public static PhaseFlags For(Type type)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(type, out var f)) return f;
            f = PhaseFlags.None;
            if (Overrides(type, nameof(Component.Step))) f |= PhaseFlags.Step;
            if (Overrides(type, nameof(Component.LateStep))) f |= PhaseFlags.LateStep;
            if (Overrides(type, nameof(Component.FixedStep))) f |= PhaseFlags.FixedStep;
            if (Overrides(type, nameof(Component.OnGui))) f |= PhaseFlags.Gui;
            Cache[type] = f;
            return f;
        }
    }

    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic);
        return m != null && m.DeclaringType != typeof(Component);
    }
}
