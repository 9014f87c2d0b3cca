namespace CFramework;

/// <summary>What the recycling lists, the reel and the grid have in common.</summary>
internal static class Recycling
{
    /// <summary>Whether items of that size can fill a view. If not, an error is logged.</summary>
    public static bool CheckItemSize(float size, object owner)
    {
        if (size > 0)
            return true;

        Journal.Error($"{owner.GetType().Name} cannot lay out items of size {size}.");
        return false;
    }

    /// <summary>
    /// Answers the first children, shown, with copies of the template for those missing. Any others are hidden.
    /// </summary>
    public static SceneObject[] ShowItems(this SceneObject parent, SceneObject template, int count, Vector3? copyAt = null)
    {
        while (parent.Children.Count < count)
        {
            var copy = ObjectCopies.CreateObj(template, parent);
            if (copyAt is { } position)
                copy.Transform.LocalPosition = position;
        }

        SceneObject[] children = [.. parent.Children];
        foreach (var (index, child) in children.Index())
            child.Active = index < count;
        return [.. children.Take(count)];
    }

    /// <summary>
    /// Moves the last item to the front, or the first to the back, and answers it with the item that was at that end.
    /// </summary>
    public static (T Moved, T Neighbour) Rotate<T>(this List<T> items, bool toFront)
    {
        var (from, to) = toFront ? (items.Count - 1, 0) : (0, items.Count - 1);
        var (moved, neighbour) = (items[from], items[to]);
        items.RemoveAt(from);
        items.Insert(to, moved);
        return (moved, neighbour);
    }
}
