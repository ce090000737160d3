using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace BetTerminal;

/// <summary>
/// The terminal's static state as one unit with a lifetime. Screens keep live instances, tables and
/// event hooks in static fields, and the links keep the session there; a run starts with each at its
/// initial value. <see cref="Reset"/> brings every static field of every type of this assembly back to
/// it, found by reflection, so a field added anywhere is covered without being listed.
/// </summary>
/// <remarks>
/// The initial values are the field initialisers and class set-ups: the first call runs every class
/// set-up not yet run and keeps a copy of what they left, so that first call must come before the
/// terminal runs (the test assemblies make it from a module initialiser). Each reset puts fresh copies
/// back: collections, arrays and the terminal's own objects are copied, never shared with the saved
/// values; delegates, strings and other library objects are immutable or caches and come back as they
/// were. A read-only field keeps its object, whose contents are put back in place.
/// For tests and benchmarks only; they must not run in parallel.
/// </remarks>
internal static class TerminalStatics
{
    private static readonly object s_gate = new();
    private static Snapshot? s_snapshot;

    /// <summary>Every static field of the terminal back to its initial value.</summary>
    public static void Reset()
    {
        lock (s_gate)
        {
            s_snapshot ??= Snapshot.Take();
            s_snapshot.Restore();
        }
    }

    /// <summary>
    /// Process-wide values that a reset leaves alone on purpose, with the reason. Kept short: anything
    /// that belongs to a run is reset.
    /// </summary>
    internal static readonly IReadOnlyDictionary<string, string> ProcessWide = new Dictionary<string, string>
    {
        // The reset's own machinery: resetting it would lose the initial values themselves, or change
        // its caches while it walks them.
        [nameof(TerminalStatics) + "." + nameof(s_gate)] = "the lock of the reset",
        [nameof(TerminalStatics) + "." + nameof(s_snapshot)] = "the saved initial values",
        [nameof(TerminalStatics) + "." + nameof(s_plainStructs)] = "the reset's cache of types that hold no references",
        [nameof(TerminalStatics) + "." + nameof(s_memberwiseClone)] = "the reset's copier",
        [nameof(TerminalStatics) + "." + nameof(ProcessWide)] = "this list",
    };

    /// <summary>The static fields that a reset covers: every one of the terminal's types, constants aside.</summary>
    internal static IEnumerable<FieldInfo> Fields()
    {
        foreach (var type in typeof(TerminalStatics).Assembly.GetTypes())
        {
            // Compiler data (constant array blobs); its fields are fixed bytes, never state.
            if (type.Name.StartsWith("<PrivateImplementationDetails>", StringComparison.Ordinal)) continue;
            foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsLiteral || ProcessWide.ContainsKey(NameOf(f))) continue;
                yield return f;
            }
        }
    }

    /// <summary>"Type.field", as the guard test and the process-wide list name a field.</summary>
    internal static string NameOf(FieldInfo f) => $"{f.DeclaringType!.FullName!.Replace(typeof(TerminalStatics).Namespace + ".", "")}.{f.Name}";

    private sealed class Snapshot
    {
        private readonly List<(FieldInfo Field, object? Value)> _writable = new();
        private readonly List<(FieldInfo Field, object Value)> _inPlace = new();

        public static Snapshot Take()
        {
            var fields = Fields().ToList();
            // Generic types have one set of statics per type argument, which reflection cannot list;
            // the guard test refuses them, so nothing here is left uncovered unseen.
            fields.RemoveAll(f => f.DeclaringType!.ContainsGenericParameters);
            // Every class set-up first: one may register into another's table, and that belongs to the start.
            foreach (var t in fields.Select(f => f.DeclaringType!).Distinct())
                RuntimeHelpers.RunClassConstructor(t.TypeHandle);
            var snapshot = new Snapshot();
            var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
            foreach (var f in fields)
            {
                var value = f.GetValue(null);
                if (!f.IsInitOnly) snapshot._writable.Add((f, Copy(value, copies)));
                else if (value != null && IsCopied(value.GetType())) snapshot._inPlace.Add((f, Copy(value, copies)!));
                // A read-only string, number, delegate or library object: immutable or a cache, nothing to put back.
            }
            return snapshot;
        }

        public void Restore()
        {
            var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
            // Read-only objects first: a writable field that shared one at the start shares it again.
            foreach (var (f, saved) in _inPlace) copies[saved] = f.GetValue(null)!;
            foreach (var (f, saved) in _inPlace) CopyInto(saved, f.GetValue(null)!, copies);
            foreach (var (f, saved) in _writable) f.SetValue(null, Copy(saved, copies));
        }
    }

    // ---------------------------------------------------------------- copies

    /// <summary>Collections, arrays, string builders and the terminal's own objects are copied; the rest is shared.</summary>
    private static bool IsCopied(Type t)
    {
        if (t.IsArray || t == typeof(StringBuilder)) return true;
        if (typeof(Delegate).IsAssignableFrom(t) || IsComparer(t)) return false;
        if (t.Assembly == typeof(TerminalStatics).Assembly) return true;
        return t.Namespace is "System.Collections.Generic" or "System.Collections" or "System.Collections.ObjectModel";
    }

    private static bool IsComparer(Type t) =>
        typeof(IComparer).IsAssignableFrom(t) || typeof(IEqualityComparer).IsAssignableFrom(t) ||
        t.GetInterfaces().Any(i => i.IsGenericType &&
            (i.GetGenericTypeDefinition() == typeof(IComparer<>) || i.GetGenericTypeDefinition() == typeof(IEqualityComparer<>)));

    private static readonly Dictionary<Type, bool> s_plainStructs = new();

    /// <summary>A value that holds no reference to copy: numbers, enums, and structs of such.</summary>
    private static bool IsPlain(Type t)
    {
        if (t.IsPrimitive || t.IsEnum || t == typeof(string) || t.IsPointer) return true;
        if (!t.IsValueType) return false;
        lock (s_plainStructs)
            if (s_plainStructs.TryGetValue(t, out var known)) return known;
        bool plain = InstanceFields(t).All(f => f.FieldType != t && IsPlain(f.FieldType));
        lock (s_plainStructs) s_plainStructs[t] = plain;
        return plain;
    }

    private static object? Copy(object? value, Dictionary<object, object> copies)
    {
        if (value == null) return null;
        var type = value.GetType();
        if (IsPlain(type)) return value;
        if (!type.IsValueType && !IsCopied(type)) return value;
        if (!type.IsValueType && copies.TryGetValue(value, out var done)) return done;

        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            copies[value] = copy;
            if (!IsPlain(type.GetElementType()!)) CopyElements(array, copy, copies);
            return copy;
        }
        var clone = s_memberwiseClone(value); // for a struct, a fresh box
        if (!type.IsValueType) copies[value] = clone;
        foreach (var f in InstanceFields(type))
            if (!IsPlain(f.FieldType)) f.SetValue(clone, Copy(f.GetValue(value), copies));
        return clone;
    }

    /// <summary>Puts a saved object's contents back into the live one of the same type.</summary>
    private static void CopyInto(object saved, object live, Dictionary<object, object> copies)
    {
        if (saved is Array array)
        {
            // Copied afresh past the map, which sends the saved array to the live one.
            var fresh = (Array)array.Clone();
            if (!IsPlain(array.GetType().GetElementType()!)) CopyElements(array, fresh, copies);
            Array.Copy(fresh, (Array)live, fresh.Length);
            return;
        }
        foreach (var f in InstanceFields(saved.GetType()))
            f.SetValue(live, IsPlain(f.FieldType) ? f.GetValue(saved) : Copy(f.GetValue(saved), copies));
    }

    private static void CopyElements(Array source, Array target, Dictionary<object, object> copies)
    {
        var index = new int[source.Rank];
        Walk(0);

        void Walk(int dim)
        {
            for (int i = source.GetLowerBound(dim); i <= source.GetUpperBound(dim); i++)
            {
                index[dim] = i;
                if (dim + 1 < source.Rank) Walk(dim + 1);
                else target.SetValue(Copy(source.GetValue(index), copies), index);
            }
        }
    }

    private static readonly Func<object, object> s_memberwiseClone =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Func<object, object>>();

    private static IEnumerable<FieldInfo> InstanceFields(Type type)
    {
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                yield return f;
    }
}
