namespace Corvane.Gallery;

/// <summary>
/// Marks a public static method that brings a host into one or more states and hands each to an <see cref="Album"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class PageAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
