/*
 * Describes a seat's occupant for JSON; without arguments it starts as User in seat One, the zero
 * values of both enums, with an empty name.
 */
namespace Rummy500;

/// <summary>Who sits in a seat.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class Player
{
    public Player()
    {
    }

    /// <summary>The local user.</summary>
    public Player(PlayerId id) => (PlayerId, Type, Name) = (id, PlayerType.User, "Me");

    [JsonProperty("playerId")]
    public PlayerId PlayerId { get; set; }

    [JsonProperty("type")]
    public PlayerType Type { get; set; }

    [JsonProperty("name")]
    public string Name { get; set; } = "";
}
