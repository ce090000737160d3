using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine;

/// <summary>
/// Copies a template subtree: objects, transforms and components field by field. References that
/// point into the template's subtree (objects, components, transforms, components held through an
/// interface, and lists or arrays of them) are pointed at the copies; lists and arrays are copied; other references are shared,
/// and components renew what must not be shared in <see cref="Component.OnCopied"/>.
/// </summary>
internal static class ObjectCopier
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    public static SceneObject Copy(SceneObject template, SceneObject? parent, int index)
    {
        if (template.IsDestroyed) throw new InvalidOperationException($"cannot copy the destroyed object '{template.Name}'");
        var world = template.World;
        var map = new CopyMap();
        var components = new List<(Component Original, Component Copy)>();

        // Built inactive so that nothing wakes before every reference is in place.
        var root = new SceneObject(template.Name + "(Clone)", parent, world);
        root.SetActive(false);
        if (parent != null && index >= 0) root.SetSiblingIndex(index);
        CopyInto(template, root, map, components, world);

        foreach (var (original, copy) in components) RemapFields(copy, map);
        foreach (var (_, copy) in components)
            world.Guard(copy, "OnCopied", c => c.OnCopied(map));

        root.SetActive(template.ActiveSelf);
        return root;
    }

    private static void CopyInto(SceneObject source, SceneObject target, CopyMap map, List<(Component, Component)> components, World world)
    {
        map.Add(source, target);
        map.Add(source.Transform, target.Transform);
        target.Tag = source.Tag;
        target.Layer = source.Layer;
        var st = source.Transform;
        var tt = target.Transform;
        tt.LocalPosition = st.LocalPosition;
        tt.LocalEulerAngles = st.LocalEulerAngles;
        tt.LocalScale = st.LocalScale;
        tt.AnchorMin = st.AnchorMin;
        tt.AnchorMax = st.AnchorMax;
        tt.Pivot = st.Pivot;
        tt.SizeDelta = st.SizeDelta;

        foreach (var comp in source._components)
        {
            if (comp.IsDestroyed) continue;
            var copy = comp.CloneForCopy();
            map.Add(comp, copy);
            target.AddComponentUnwoken(copy);
            components.Add((comp, copy));
        }
        foreach (var child in source._children)
        {
            if (child.IsDestroyed) continue;
            var c = new SceneObject(child.Name, target, world);
            if (!child.ActiveSelf) c.SetActive(false);
            CopyInto(child, c, map, components, world);
        }
    }

    // A copied list is made by its own type's constructors, found at run time: kept for a program
    // compiled ahead whole, which otherwise has no way to make a list of a type it meets here.
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicConstructors, typeof(List<>))]
    private static void RemapFields(Component copy, CopyMap map)
    {
        foreach (var f in FieldsOf(copy.GetType()))
        {
            var value = f.GetValue(copy);
            if (value == null) continue;
            if (f.FieldType.IsInterface)
            {
                // A component held through an interface it implements (a label behind a text target).
                if (value is Component) f.SetValue(copy, map.Map(value));
                continue;
            }
            switch (value)
            {
                case SceneObject or Component or Transform:
                    f.SetValue(copy, map.Map(value));
                    break;
                case Array array:
                    var newArray = (Array)array.Clone();
                    if (IsEngineType(array.GetType().GetElementType()!))
                        for (int i = 0; i < newArray.Length; i++)
                            if (newArray.GetValue(i) is { } item) newArray.SetValue(map.Map(item), i);
                    f.SetValue(copy, newArray);
                    break;
                case IList list when IsEngineType(f.FieldType.GetGenericArguments()[0]):
                    var newList = (IList)Activator.CreateInstance(f.FieldType)!;
                    foreach (var item in list) newList.Add(item == null ? null : map.Map(item));
                    f.SetValue(copy, newList);
                    break;
                case IList:
                    f.SetValue(copy, Activator.CreateInstance(f.FieldType, value));
                    break;
            }
        }
    }

    /// <summary>Fields of the component's own classes that hold engine references, lists or arrays.</summary>
    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out var cached)) return cached;
            var list = new List<FieldInfo>();
            for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
            {
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (IsCopiedField(f.FieldType)) list.Add(f);
            }
            return FieldCache[type] = list.ToArray();
        }
    }

    // Lists and arrays of any kind are copied (shallowly), as a template's data is: a copy that adds
    // to its list must not change the template's.
    private static bool IsCopiedField(Type t) =>
        IsEngineType(t) || t.IsInterface || t.IsArray || (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>));

    private static bool IsEngineType(Type t) =>
        typeof(SceneObject).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t) || typeof(Transform).IsAssignableFrom(t);
}
