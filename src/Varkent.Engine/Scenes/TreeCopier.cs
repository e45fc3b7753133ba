using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Varkent.Engine.Scenes;

/// <summary>
/// Copies an object tree field by field, with the collections, helper objects and closures its components own.
/// References into the tree, delegates included, end up pointing into the copy. Left shared are objects outside the
/// tree, records, classes marked <see cref="SharedAttribute"/>, and library classes other than collections.
/// </summary>
internal sealed class TreeCopier(SceneObject root, Dictionary<object, object> copies)
{
    /// <summary>
    /// Pairs a thread keeps between copies, as many as a soldier or a creature has: a copy made in play then fills a
    /// table that is already the right size, instead of growing a new one step by step into garbage. A bigger copy,
    /// such as a whole map's, has a table of its own, let go with it.
    /// </summary>
    private const int KeptPairs = 16 * 1024;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]?> FieldsByType = [];
    private static readonly ConcurrentDictionary<Type, bool> ElementsHoldReferences = [];
    private static readonly ConcurrentDictionary<Type, MethodInfo> AddersByType = [];

    [ThreadStatic]
    private static Dictionary<object, object>? spare;

    public static SceneObject Copy(SceneObject root)
    {
        var copies = spare ?? new(ReferenceEqualityComparer.Instance);
        spare = null;
        try
        {
            return (SceneObject)new TreeCopier(root, copies).CopyOf(root)!;
        }
        finally
        {
            if (copies.Count <= KeptPairs)
            {
                copies.Clear();
                spare = copies;
            }
        }
    }

    private object? CopyOf(object? source)
    {
        if (source is null or string || IsOutsideTheTree(source))
            return source;
        if (copies.TryGetValue(source, out var known))
            return known;
        var type = source.GetType();
        return source switch
        {
            Delegate call => Retarget(call),
            Array array => CopyArray(array),
            IDictionary map when Is(type, typeof(Dictionary<,>)) => CopyDictionary(map),
            IEnumerable set when Is(type, typeof(HashSet<>)) => CopySet(set),
            _ => FieldsByType.GetOrAdd(type, FieldsToFollow) is { } fields ? CopyFields(source, fields) : source,
        };
    }

    private bool IsOutsideTheTree(object source)
    {
        var node = source as SceneObject ?? (source as Component)?.Object ?? (source as Transform)?.Object;
        if (node is null)
            return false;
        while (node is not null && node != root)
            node = node.Parent;
        return node is null;
    }

    private object CopyFields(object source, FieldInfo[] fields)
    {
        var copy = copies[source] = ShallowCopy(source);
        foreach (var field in fields)
            field.SetValue(copy, CopyOf(field.GetValue(source)));
        return copy;
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)(copies[source] = source.Clone());
        if (source.Rank == 1 && ElementsHoldReferences.GetOrAdd(source.GetType().GetElementType()!, MayHoldReferences))
        {
            for (int i = 0; i < source.Length; i++)
                copy.SetValue(CopyOf(source.GetValue(i)), i);
        }
        return copy;
    }

    // Hashed collections are filled anew, since a copied key has another hash.
    private IDictionary CopyDictionary(IDictionary source)
    {
        var copy = (IDictionary)(copies[source] = Activator.CreateInstance(source.GetType())!);
        foreach (DictionaryEntry entry in source)
            copy.Add(CopyOf(entry.Key)!, CopyOf(entry.Value));
        return copy;
    }

    private object CopySet(IEnumerable source)
    {
        var copy = copies[source] = Activator.CreateInstance(source.GetType())!;
        var add = AddersByType.GetOrAdd(source.GetType(), static type => type.GetMethod(nameof(HashSet<>.Add))!);
        object?[] item = [null];
        foreach (var member in source)
        {
            item[0] = CopyOf(member);
            add.Invoke(copy, item);
        }
        return copy;
    }

    private Delegate? Retarget(Delegate source)
    {
        Delegate? all = null;
        foreach (var call in source.GetInvocationList())
        {
            var target = CopyOf(call.Target);
            all = Delegate.Combine(
                all,
                target == call.Target ? call : call.Method.CreateDelegate(call.GetType(), target)
            );
        }
        return all;
    }

    /// <summary>Nothing for a type whose instances are shared.</summary>
    private static FieldInfo[]? FieldsToFollow(Type type)
    {
        if (!type.IsValueType && IsShared(type))
            return null;
        return [.. InstanceFields(type).Where(field => MayHoldReferences(field.FieldType))];
    }

    private static bool IsShared(Type type)
    {
        bool isOurs = type.Assembly.GetName().Name!.StartsWith(nameof(Varkent));
        bool isCollection = Is(type, typeof(List<>)) || Is(type, typeof(Queue<>)) || Is(type, typeof(Stack<>));
        bool isRecord = type.GetMethod("<Clone>$") is not null;
        return !(isOurs || isCollection)
            || isRecord
            || type.IsDefined(typeof(SharedAttribute))
            || !InstanceFields(type).Any();
    }

    private static bool MayHoldReferences(Type type) =>
        type.IsValueType
            ? !type.IsPrimitive && InstanceFields(type).Any(field => MayHoldReferences(field.FieldType))
            : type != typeof(string) && !type.IsPointer;

    private static IEnumerable<FieldInfo> InstanceFields(Type? type)
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type is null ? [] : type.GetFields(Own).Concat(InstanceFields(type.BaseType));
    }

    private static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object source);
}
