using System.Globalization;
using System.Text.Json.Nodes;

namespace Corvane.Playthrough;

/// <summary>What the game has on disk, read anew at each question.</summary>
internal sealed class StoredState(string folder)
{
    public long Coins => Text("localSettings") is { Length: > 0 } json ? (long)JsonNode.Parse(json)!["coinBalance"]! : 0;

    public RummyBoard? Board => Text("localSavedGame") is { Length: > 0 } text ? SaveSerializer.DecodeBoard(text) : null;

    /// <summary>The identities of the user's cards.</summary>
    public HashSet<string> Hand => [.. Board!.HandOf(PlayerId.One).Select(card => $"{card.UniqueId}")];

    /// <summary>The coins and the game that are stored, for a wait on them that gave up.</summary>
    public string Seen() =>
        $"stored: {Coins} coins and " + (Board is { } board
            ? $"a game at {board.Stage} with {board.CurrentPlayer} to play and {board.BetCount} bet"
            : "no game");

    public bool IsUsersStage(GameStage stage) => Board is { CurrentPlayer: PlayerId.One } board && board.Stage == stage;

    public bool Has(string key) => Value(key) is not null;

    /// <summary>A whole number of the settings, or null.</summary>
    public long? Number(string key) => Value(key) is { } value && long.TryParse(value.ToString(), out var number) ? number : null;

    /// <summary>A date of the local settings, kept in its binary form as decimal text; null when missing.</summary>
    public DateTime? LocalDate(string name) =>
        Text("localSettings") is { Length: > 0 } json && JsonNode.Parse(json)![name]?.ToString() is { } text
            && long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var binary)
            ? DateTime.FromBinary(binary)
            : null;

    /// <summary>A flag of the local settings, false when missing.</summary>
    public bool LocalFlag(string name) =>
        Text("localSettings") is { Length: > 0 } json && JsonNode.Parse(json)!["flags"]?[name]?.GetValue<bool>() == true;

    private string? Text(string key) => (string?)Value(key);

    private JsonNode? Value(string key) =>
        Path.Combine(folder, Settings.FileName) is var file && File.Exists(file)
            ? JsonNode.Parse(File.ReadAllText(file))![key]
            : null;
}
