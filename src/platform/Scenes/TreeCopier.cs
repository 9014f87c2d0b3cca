/*
 * Copies a tree of scene objects in two passes that share one map from originals to copies. The
 * first walks down the tree, creates the objects, clones their components and records each pair.
 * The second goes through the fields of the cloned components and swaps references into the old
 * tree for their counterparts.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvane.Platform;

/// <summary>Marks a plain class that belongs to its component, so that a copy of the component gets its own.</summary>
public interface ICopiedWithOwner;

/// <summary>Makes the deep copies of <see cref="SceneObject.Copy"/>.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> ReferenceFields = [];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> clones = [];

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyObject(source);
        // Waits for the whole tree, since a component may refer to an object further down, which
        // is in the map only once it has been built.
        foreach (var clone in copier.clones)
            copier.RedirectFields(clone);
        return copy;
    }

    private SceneObject CopyObject(SceneObject source)
    {
        var copy = new SceneObject(source.Name) { Active = source.Active, Tag = source.Tag };
        copy.Transform.CopyFrom(source.Transform);
        copies[source] = copy;
        copies[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            var clone = copy.Add(component.CloneFor(copy));
            copies[component] = clone;
            clones.Add(clone);
        }

        return copy.Holding(source.Children.Select(CopyObject));
    }

    private object RedirectFields(object clone)
    {
        foreach (var field in FieldsOf(clone.GetType()))
            field.SetValue(clone, Redirect(field.GetValue(clone)));
        return clone;
    }

    /// <summary>
    /// The map is asked first, so that an object already copied is not copied again. An
    /// ICopiedWithOwner enters it before its own fields are followed, which ends cycles and keeps
    /// one shared by two fields shared in the copy; arrays and collections do not enter it, so each
    /// field gets its own. A struct is changed in a fresh box, which the caller stores back.
    /// </summary>
    private object? Redirect(object? value) => value switch
    {
        null or string or Enum => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        IRunningWork => null,
        Delegate listeners => Delegate.Combine([.. listeners.GetInvocationList().Select(RedirectListener)]),
        Array array => RedirectArray(array),
        ValueType => RedirectFields(RuntimeHelpers.GetObjectValue(value)),
        ICopiedWithOwner => RedirectFields(copies[value] = ShallowCopy(value)),
        IEnumerable items when value.GetType().Namespace == typeof(List<>).Namespace => RedirectCollection(items),
        _ => value,
    };

    /// <summary>
    /// A listener on a copied object moves to the copy; static ones and those of other objects stay
    /// as they are.
    /// </summary>
    private Delegate RedirectListener(Delegate listener) =>
        listener.Target is { } target && copies.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(listener.GetType(), copy, listener.Method)
            : listener;

    private Array RedirectArray(Array source)
    {
        var copy = (Array)source.Clone();
        if (copy.Rank == 1 && !copy.GetType().GetElementType()!.IsPrimitive)
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Redirect(copy.GetValue(i)), i);
        }

        return copy;
    }

    // The standard collections can all be built from a sequence of their items; a stack reverses it.
    private object RedirectCollection(IEnumerable source)
    {
        var type = source.GetType();
        var sequence = type.GetInterface(typeof(IEnumerable<>).Name)!;
        // Without such a constructor the collection stays shared with the original.
        if (type.GetConstructor([sequence]) is not { } constructor)
            return source;

        var items = source.Cast<object?>().Select(Redirect).ToArray();
        // A stack pushed 1, 2, 3 enumerates 3, 2, 1; turned round, it is pushed in the old order,
        // with 3 on top again.
        if (type.Name == typeof(Stack<>).Name)
            Array.Reverse(items);

        var typed = Array.CreateInstance(sequence.GenericTypeArguments[0], items.Length);
        Array.Copy(items, typed, items.Length);
        return constructor.Invoke([typed]);
    }

    /// <summary>
    /// Reflection on a derived type leaves out the private fields of its bases, so each level is
    /// asked for its own, stopping short of Component.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type)
    {
        if (type == typeof(Component) || type.BaseType is null)
            return [];
        if (!ReferenceFields.TryGetValue(type, out var fields))
        {
            var own = type.GetFields(OwnFields).Where(field => field.FieldType is { IsPrimitive: false, IsEnum: false });
            ReferenceFields[type] = fields = [.. own, .. FieldsOf(type.BaseType)];
        }

        return fields;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object source);
}
