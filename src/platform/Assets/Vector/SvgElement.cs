namespace Corvane.Platform;

/// <summary>One element of a drawing: its name, its attributes and the elements inside it, in order.</summary>
internal sealed class SvgElement(string name, IReadOnlyDictionary<string, string> attributes)
{
    public string Name { get; } = name;

    public IReadOnlyDictionary<string, string> Attributes { get; } = attributes;

    public List<SvgElement> Children { get; } = [];

    public string? this[string attribute] => Attributes.GetValueOrDefault(attribute);

    public IEnumerable<SvgElement> SelfAndDescendants() => Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);
}
