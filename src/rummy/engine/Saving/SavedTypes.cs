using System.Collections.Frozen;
using Newtonsoft.Json.Serialization;

namespace Rummy500;

/// <summary>The only types that "$type" may name, so that an edited save cannot have anything else constructed.</summary>
internal sealed class SavedTypes : ISerializationBinder
{
    private static readonly Type[] Elements =
    [
        typeof(RummyBoard), typeof(PersianBoard), typeof(RummyConfiguration), typeof(Player), typeof(KnownCards),
        typeof(ScoreCard), typeof(HandScore), typeof(DrawMove), typeof(CardCollection), typeof(RummyHand), typeof(PersianHand),
        typeof(RummyMeld), typeof(PersianMeld), typeof(PlayingCard), typeof(WildCardMapping), typeof(AppEvent),
        typeof(object), typeof(string), typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double),
    ];

    private static readonly FrozenDictionary<Type, (string? Assembly, string Name)> Names = Elements
        .SelectMany(WithCollections)
        .ToFrozenDictionary(type => type, type => (type.Assembly.GetName().Name, type.ToString()));

    private static readonly FrozenDictionary<string, Type> Types =
        Names.ToFrozenDictionary(pair => pair.Value.Name, pair => pair.Key);

    public Type BindToType(string? assemblyName, string typeName) => Types.GetValueOrDefault(typeName) ?? throw Refusal(typeName);

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = Names.TryGetValue(serializedType, out var name) ? name : throw Refusal(serializedType.Name);

    private static IEnumerable<Type> WithCollections(Type type) =>
    [
        type,
        type.MakeArrayType(),
        typeof(List<>).MakeGenericType(type),
        typeof(Dictionary<,>).MakeGenericType(typeof(string), type),
    ];

    private static JsonSerializationException Refusal(string typeName) => new($"The type '{typeName}' has no place in a save.");
}
