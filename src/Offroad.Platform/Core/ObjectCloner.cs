/*
 * Clone copies a GameObject with its components and children in three passes, all between the
 * lifecycle's BeginDeferred and EndDeferred. CopyTree builds the new tree recursively and records
 * each source object, transform and component with its copy in a map. Remap then uses the finished
 * map to redirect the reference fields of each copied component, and OnCloned runs last. The map
 * and the copy list belong to one Clone call, while the reflected field lists are cached per type
 * for later calls.
 */
using System.Collections;
using System.Reflection;

namespace Offroad.Platform.Core;

/// <summary>
/// Copies an object tree. Each component is copied field by field; fields that refer to objects, transforms or components
/// inside the copied tree (directly, or in arrays and lists of them) are pointed at their copies.
/// </summary>
internal static class ObjectCloner
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = [];
    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static GameObject Clone(GameObject original, Transform? parent)
    {
        var engine = Engine.Current;
        // Keys compare by identity, so a type's own Equals cannot make two distinct objects share
        // one copy.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = new List<Component>();
        engine.Lifecycle.BeginDeferred();
        GameObject root;
        try
        {
            root = CopyTree(original, parent, map, copies);
            // Starts only once the whole tree is copied, because a component may refer to one that
            // CopyTree reaches later.
            foreach (var copy in copies)
            {
                Remap(copy, map);
            }
            // A separate loop, so each OnCloned sees every copied component already remapped.
            foreach (var copy in copies)
            {
                copy.OnCloned();
            }
        }
        finally
        {
            // In finally, so a throw from copying or from OnCloned still ends the deferral.
            engine.Lifecycle.EndDeferred();
        }
        return root;
    }

    private static GameObject CopyTree(GameObject source, Transform? parent, Dictionary<object, object> map, List<Component> copies)
    {
        var copy = new GameObject(source.Name, parent) { Tag = source.Tag, Layer = source.Layer };
        copy.ActiveSelf = source.ActiveSelf;
        // Reads the parent's state, so a parent must be set before its children: an ActiveSelf
        // child under an inactive parent gets false.
        copy.ActiveInHierarchy = copy.ActiveSelf && (parent?.GameObject.ActiveInHierarchy ?? true);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        foreach (var component in source.ComponentList)
        {
            if (component.IsDestroyed)
            {
                continue;
            }
            // A shallow copy that runs no constructor: reference fields still point at the
            // source's objects until Remap, and Life still holds the source's state, such as its
            // Sequence, so it is reset before AddComponent.
            var clone = (Component)MemberwiseCloneMethod.Invoke(component, null)!;
            clone.Life = default;
            clone.IsDestroyed = false;
            copy.AddComponent(clone);
            map[component] = clone;
            copies.Add(clone);
        }
        for (var i = 0; i < source.Transform.ChildCount; i++)
        {
            var child = source.Transform.GetChild(i).GameObject;
            if (!child.IsDestroyed)
            {
                CopyTree(child, copy.Transform, map, copies);
            }
        }
        return copy;
    }

    /// <summary>
    /// References missing from the map, such as one to an object outside the tree, stay as they
    /// are. Reference types matching no case remain shared with the source component.
    /// </summary>
    private static void Remap(Component copy, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(copy.GetType()))
        {
            var value = field.GetValue(copy);
            switch (value)
            {
                case null:
                    break;
                case EngineObject or Transform:
                    if (map.TryGetValue(value, out var mapped))
                    {
                        field.SetValue(copy, mapped);
                    }
                    break;
                case Array array when IsEngineReference(array.GetType().GetElementType()!):
                    // Cloned even if no element is mapped; otherwise source and copy would share
                    // one array.
                    var arrayCopy = (Array)array.Clone();
                    for (var i = 0; i < arrayCopy.Length; i++)
                    {
                        if (arrayCopy.GetValue(i) is { } item && map.TryGetValue(item, out var mappedItem))
                        {
                            arrayCopy.SetValue(mappedItem, i);
                        }
                    }
                    field.SetValue(copy, arrayCopy);
                    break;
                case IList list when value.GetType().IsGenericType
                    && value.GetType().GetGenericTypeDefinition() == typeof(List<>)
                    && IsEngineReference(value.GetType().GetGenericArguments()[0]):
                    var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                    foreach (var item in list)
                    {
                        // Unmapped items and nulls are added too, so order and indexes match the
                        // source list.
                        listCopy.Add(item is not null && map.TryGetValue(item, out var mappedItem) ? mappedItem : item);
                    }
                    field.SetValue(copy, listCopy);
                    break;
            }
        }
    }

    private static bool IsEngineReference(Type type) =>
        typeof(EngineObject).IsAssignableFrom(type) || type == typeof(Transform);

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out var cached))
            {
                return cached;
            }
            var fields = new List<FieldInfo>();
            // Climbs base by base with DeclaredOnly, since GetFields on a derived type omits
            // private fields of its bases. Stops before Component, whose own fields Remap
            // therefore leaves alone.
            for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            {
                foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (!field.FieldType.IsValueType)
                    {
                        fields.Add(field);
                    }
                }
            }
            cached = [.. fields];
            FieldCache[type] = cached;
            return cached;
        }
    }
}
