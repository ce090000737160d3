using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>Template objects, components and transforms mapped to their copies during one copy.</summary>
public sealed class CopyMap
{
    private readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => _map[original] = copy;

    /// <summary>The copy of an object of the template's subtree, or the value itself when it lies outside.</summary>
    public T Map<T>(T value) where T : class => value != null && _map.TryGetValue(value, out var c) ? (T)c : value!;
}
