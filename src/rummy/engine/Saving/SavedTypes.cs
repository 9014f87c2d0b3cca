using Newtonsoft.Json.Serialization;

namespace Rummy500;

/// <summary>The only types that "$type" may name, so that an edited save cannot have anything else constructed.</summary>
internal sealed class SavedTypes : ISerializationBinder
{
    public Type BindToType(string? assemblyName, string typeName) =>
        SavedTypeNames.Types.GetValueOrDefault(typeName) ?? throw Refusal(typeName);

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = SavedTypeNames.Names.TryGetValue(serializedType, out var name)
            ? name
            : throw Refusal(serializedType.Name);

    private static JsonSerializationException Refusal(string typeName) => new(SavedTypeNames.Refusal(typeName));
}

/// <summary>The types that a save may hold, each with the name and the assembly that "$type" gives it.</summary>
internal static class SavedTypeNames
{
    private static readonly Type[] Elements =
    [
        typeof(RummyBoard), typeof(PersianBoard), typeof(RummyConfiguration), typeof(Player), typeof(KnownCards),
        typeof(ScoreCard), typeof(HandScore), typeof(DrawMove), typeof(CardCollection), typeof(RummyHand), typeof(PersianHand),
        typeof(RummyMeld), typeof(PersianMeld), typeof(PlayingCard), typeof(WildCardMapping), typeof(AppEvent),
        typeof(object), typeof(string), typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double),
    ];

    // Plain dictionaries, only read once made: the writer of boards should load no more than it needs.
    public static readonly Dictionary<Type, (string? Assembly, string Name)> Names = Elements
        .SelectMany(WithCollections)
        .ToDictionary(type => type, type => (type.Assembly.GetName().Name, type.ToString()));

    public static readonly Dictionary<string, Type> Types = Names.ToDictionary(pair => pair.Value.Name, pair => pair.Key);

    public static string Refusal(string typeName) => $"The type '{typeName}' has no place in a save.";

    private static IEnumerable<Type> WithCollections(Type type) =>
    [
        type,
        type.MakeArrayType(),
        typeof(List<>).MakeGenericType(type),
        typeof(Dictionary<,>).MakeGenericType(typeof(string), type),
    ];
}
