/*
 * Checks that TerminalStatics.Reset brings the terminal's static fields back to their initial
 * values, and that the operator server has no writable ones. The main test hands each field to
 * Check, which describes its value as text, changes it, resets and compares the descriptions.
 * TryDifferent finds a replacement for a writable field, and TryChangeInPlace alters the object
 * behind a read-only one. What Describe leaves out of its text therefore goes unnoticed. Statics
 * outlive a test, so the class resets them both before and after each one.
 */
using System.Collections;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace BetTerminal.Tests;

public class TerminalStaticsTests : IDisposable
{
    public TerminalStaticsTests() => TerminalStatics.Reset();
    public void Dispose() => TerminalStatics.Reset();

    /// <summary>
    /// Read-only fields whose object no reset can put back and that need none: immutable values and
    /// caches that always rebuild the same thing. Anything else read-only must be a collection, an
    /// array or one of the terminal's own objects, whose contents the reset restores.
    /// </summary>
    private static bool NeedsNoRestore(Type t) =>
        t.IsValueType || t == typeof(string) || typeof(Delegate).IsAssignableFrom(t) || typeof(Type).IsAssignableFrom(t)
        || t == typeof(CultureInfo) || t == typeof(Encoding) || t.IsSubclassOf(typeof(Encoding))
        || t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Lazy<>)
        || t.Namespace == "System.Collections.Frozen" || t.Namespace == "System.Collections.Immutable"
        || t.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IEqualityComparer<>))
        // The engine's drawn sprites and their recipes are fixed once built.
        || t == typeof(Engine.Sprite)
        // A random source for draws without a seeded one: its sequence is nobody's state.
        || typeof(Engine.IRandomSource).IsAssignableFrom(t);

    [Fact]
    public void Every_static_field_of_the_terminal_comes_back_to_its_initial_value_after_a_reset()
    {
        // Failures are gathered, and an exception counts as its field's failure, so one run names
        // all the fields at fault.
        var failures = new List<string>();
        try
        {
            foreach (var field in TerminalStatics.Fields())
            {
                var name = TerminalStatics.NameOf(field);
                try
                {
                    if (Check(field) is { } failure) failures.Add($"{name}: {failure}");
                }
                catch (Exception e)
                {
                    failures.Add($"{name}: {e.GetType().Name}: {e.Message}");
                }
            }
        }
        finally
        {
            // Check can return or throw after it has changed a field but before its own reset, so
            // a last reset is needed here.
            TerminalStatics.Reset();
        }
        Assert.True(failures.Count == 0, "static fields that a reset does not restore:\n" + string.Join("\n", failures));
        Assert.Contains(TerminalStatics.Fields(), f => f.Name.Contains("k__BackingField", StringComparison.Ordinal)); // auto-properties are walked too
    }

    /// <summary>Changes the field, resets, and says what did not come back; null when it did.</summary>
    private static string? Check(FieldInfo field)
    {
        if (field.DeclaringType!.ContainsGenericParameters)
            return "a static of a generic type exists once per type argument, which no reset can list; keep it in a non-generic type";
        // Kept as text, because a reference to a mutable object would change together with the
        // field and always compare equal.
        var before = Describe(field.GetValue(null));
        if (!field.IsInitOnly)
        {
            if (!TryDifferent(field.FieldType, field.GetValue(null), out var other))
                return $"no other value of {field.FieldType.Name} to try";
            field.SetValue(null, other);
            // If the change does not show in the description, an equal text after the reset would
            // prove nothing.
            if (Describe(field.GetValue(null)) == before) return $"the value tried reads as the initial one ({Short(before)})";
        }
        else
        {
            var value = field.GetValue(null);
            // A read-only field cannot be pointed at another object, so null stays null and the
            // exempt types have no contents to restore.
            if (value == null || NeedsNoRestore(value.GetType())) return null;
            if (!TryChangeInPlace(value)) return $"a read-only {value.GetType().Name} whose contents a reset cannot put back";
        }
        TerminalStatics.Reset();
        var after = Describe(field.GetValue(null));
        return after == before ? null : $"{Short(before)} came back as {Short(after)}";
    }

    [Fact]
    public void A_reset_hands_out_fresh_copies_so_changes_made_after_it_never_reach_the_initial_values()
    {
        Globals.listHistory.Add(new Globals.history_struct());
        Globals.m_Chipvalue[0] = 77;
        Globals.socketList[2].ip = "changed";
        var history = Globals.listHistory;
        TerminalStatics.Reset();
        Assert.NotSame(history, Globals.listHistory);

        // The second round is the real test. Had the first reset handed out its stored initial
        // objects, these changes would have altered them, and the next reset would bring back 78
        // instead of 1.
        Globals.listHistory.Add(new Globals.history_struct());
        Globals.m_Chipvalue[0] = 78;
        Globals.socketList[2].ip = "changed again";
        TerminalStatics.Reset();

        Assert.Empty(Globals.listHistory);
        Assert.Equal(1, Globals.m_Chipvalue[0]);
        Assert.Equal(ServerProfiles.Loopback, Globals.socketList[2].ip);
    }

    /// <summary>
    /// Constants and read-only fields pass. Generated types are skipped because the compiler keeps
    /// writable caches for lambdas in them, but a settable static auto-property is still caught,
    /// since its backing field sits in the declaring type. DeclaredOnly lists a field under its own
    /// type only.
    /// </summary>
    [Fact]
    public void The_operator_server_keeps_no_writable_static_field()
    {
        // Its state lives in the host instance; static fields are its fixed tables, built once.
        var writable = typeof(OperatorServer.OperatorHost).Assembly.GetTypes()
            .Where(t => t.GetCustomAttribute<CompilerGeneratedAttribute>() == null && !t.Name.StartsWith('<'))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && !f.IsInitOnly)
            .Select(f => $"{f.DeclaringType!.Name}.{f.Name}")
            .ToList();
        Assert.True(writable.Count == 0, "writable static fields in the operator server: " + string.Join(", ", writable));
    }

    // ---------------------------------------------------------------- changing a value

    private static bool TryDifferent(Type type, object? current, out object? other)
    {
        other = null;
        // For a reference type null is the different value, unless the current one is null
        // already; then TryNew has to build something.
        if (!type.IsValueType) return current != null || TryNew(type, out other);
        var underlying = Nullable.GetUnderlyingType(type);
        if (underlying != null)
        {
            if (current != null) return true; // null is different
            // Any value differs from null, so the changed default is taken if there is one, 1 for
            // an int?, and otherwise the plain default.
            return TryDifferent(underlying, Activator.CreateInstance(underlying), out other) || (other = Activator.CreateInstance(underlying)) != null;
        }
        current ??= Activator.CreateInstance(type)!;
        switch (current)
        {
            case bool b: other = !b; return true;
            case char c: other = (char)(c + 1); return true;
            // The next number need not name a member of the enum, as its text is then the number
            // itself and still differs.
            case Enum e: other = Enum.ToObject(type, Convert.ToInt64(e, CultureInfo.InvariantCulture) + 1); return true;
            case DateTime d: other = d.AddDays(1); return true;
            case DateTimeOffset d: other = d.AddDays(1); return true;
            case TimeSpan s: other = s + TimeSpan.FromSeconds(1); return true;
            case IConvertible when type.IsPrimitive || type == typeof(decimal):
                var number = Convert.ToDouble(current, CultureInfo.InvariantCulture);
                // One more, or one less where that overflows: an int of 5 becomes 6, while a byte
                // of 255 cannot take 256 and becomes 254.
                try { other = Convert.ChangeType(number + 1, type, CultureInfo.InvariantCulture); }
                catch (OverflowException) { other = Convert.ChangeType(number - 1, type, CultureInfo.InvariantCulture); }
                return true;
        }
        // A struct: a copy with one field changed.
        var box = RuntimeHelpers.GetUninitializedObject(type);
        // The box starts zeroed with no constructor run, so all fields are copied first and the
        // result differs from the current value in one field only. Setting them by reflection
        // works because the struct is held boxed.
        foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            f.SetValue(box, f.GetValue(current));
        foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            // Recurses into the field's own type; the first field that can be changed is enough,
            // and a struct with none makes the method return false.
            if (!TryDifferent(f.FieldType, f.GetValue(box), out var changed)) continue;
            f.SetValue(box, changed);
            other = box;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Makes some non-null instance of the type. Its contents do not matter, only that it differs
    /// from null; false means no class was found to create.
    /// </summary>
    private static bool TryNew(Type type, out object? value)
    {
        value = null;
        // An array gets length 1 in each dimension, so one of rank 2 becomes 1 by 1.
        if (type == typeof(string)) value = "changed";
        else if (type.IsArray) value = Array.CreateInstance(type.GetElementType()!, Enumerable.Repeat(1, type.GetArrayRank()).ToArray());
        else if (typeof(Delegate).IsAssignableFrom(type))
        {
            // The delegate is compiled from a lambda with the parameters of Invoke that returns
            // the default of its return type, so it fits any signature without a method written
            // for it.
            var invoke = type.GetMethod("Invoke")!;
            var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType, p.Name)).ToArray();
            value = Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
        }
        else
        {
            // An abstract type or interface is stood in for by the first concrete, non-generic
            // type in the terminal's or the engine's assembly that can be assigned to it.
            var concrete = type.IsAbstract || type.IsInterface
                ? new[] { typeof(TerminalStatics).Assembly, typeof(Engine.World).Assembly }.SelectMany(a => a.GetTypes())
                    .FirstOrDefault(t => !t.IsAbstract && !t.IsInterface && !t.ContainsGenericParameters && type.IsAssignableFrom(t))
                : type;
            if (concrete == null) return false;
            // No constructor runs, so none of its arguments are needed and the fields stay zeroed.
            value = RuntimeHelpers.GetUninitializedObject(concrete);
        }
        return true;
    }

    /// <summary>
    /// Alters the contents of the object behind a read-only field. True also covers an object with
    /// nothing to change; false means its contents cannot be altered from here, which Check reports
    /// as a failure.
    /// </summary>
    private static bool TryChangeInPlace(object value)
    {
        switch (value)
        {
            case Array { Length: > 0 } array:
                // A new index array holds zeros, so this is the first element for any rank, [0, 0]
                // for a table.
                var first = array.GetValue(new int[array.Rank]);
                if (!TryDifferent(array.GetType().GetElementType()!, first, out var changed)) return false;
                array.SetValue(changed, new int[array.Rank]);
                return true;
            case Array:
                return true; // an empty array has nothing to change
            case IList { IsFixedSize: false, IsReadOnly: false } list:
                if (list.Count > 0) list.RemoveAt(0);
                else
                {
                    // The new item is a changed default of the element type: 1 for a list of int,
                    // "changed" for a list of string. A list with no type argument, or a type with
                    // nothing to try, gets null.
                    var item = value.GetType().GetGenericArguments().FirstOrDefault() is { } t && TryDifferent(t, t.IsValueType ? Activator.CreateInstance(t) : null, out var v) ? v : null;
                    list.Add(item);
                }
                return true;
        }
        var type = value.GetType();
        // Dictionaries, sets and queues are not lists, so their Count and Clear are found by name
        // through reflection.
        var count = type.GetProperty("Count")?.GetValue(value) as int?;
        var clear = type.GetMethod("Clear", Type.EmptyTypes);
        if (count is > 0 && clear != null)
        {
            clear.Invoke(value, null);
            return true;
        }
        if (count == 0) return true; // an empty collection: the reset's in-place copy is what the first test checks
        // Only the terminal's own classes are opened up field by field; a library object that got
        // this far is refused.
        if (type.Assembly != typeof(TerminalStatics).Assembly) return false;
        foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (!TryDifferent(f.FieldType, f.GetValue(value), out var other)) continue;
            f.SetValue(value, other);
            return true;
        }
        return true; // no field to change
    }

    // ---------------------------------------------------------------- reading a value

    private static string Short(string s) => s.Length <= 200 ? s : s[..200] + "…";

    /// <summary>
    /// Visited objects are compared by reference, so two separate objects that are equal are both
    /// written out.
    /// </summary>
    private static string Describe(object? value) => Describe(value, 0, new HashSet<object>(ReferenceEqualityComparer.Instance));

    private static string Describe(object? value, int depth, HashSet<object> seen)
    {
        if (value == null) return "null";
        var type = value.GetType();
        switch (value)
        {
            case string s: return "\"" + s + "\"";
            // A delegate reads as the methods in its invocation list joined by "+", so an added or
            // lost handler changes the text.
            case Delegate d: return string.Join("+", d.GetInvocationList().Select(x => $"{x.Method.DeclaringType?.Name}.{x.Method.Name}"));
            case Type t: return "typeof(" + t.Name + ")";
            case IFormattable f when type.IsPrimitive || type.IsEnum || type == typeof(decimal) || type == typeof(DateTime) || type == typeof(TimeSpan):
                return f.ToString(null, CultureInfo.InvariantCulture);
            case bool or char: return value.ToString()!;
        }
        // Levels 0 to 6 are written out; anything deeper shows only its type name, which keeps the
        // text bounded.
        if (depth > 6) return type.Name;
        // An object met a second time is not opened again, which ends a cycle of references.
        if (!type.IsValueType && !seen.Add(value)) return "(seen " + type.Name + ")";
        bool ours = type.Assembly == typeof(TerminalStatics).Assembly;
        bool collection = value is IEnumerable && (type.IsArray || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true);
        // Only the first 64 items are written. The change to an array or a list is made at its
        // first item, so it falls within them.
        if (collection)
            return type.Name + "[" + string.Join(",", ((IEnumerable)value).Cast<object?>().Take(64).Select(x => Describe(x, depth + 1, seen))) + "]";
        if (ours || type.IsValueType || value is StringBuilder)
        {
            if (value is StringBuilder sb) return "sb\"" + sb + "\"";
            // The terminal's own objects and structs read as their field values, so a reset may
            // bring back another object with equal contents.
            var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            return type.Name + "{" + string.Join(",", fields.Select(f => f.Name + "=" + Describe(f.GetValue(value), depth + 1, seen))) + "}";
        }
        // A library or engine object: shared, so the same one must come back.
        return type.Name + "#" + RuntimeHelpers.GetHashCode(value).ToString(CultureInfo.InvariantCulture);
    }
}
