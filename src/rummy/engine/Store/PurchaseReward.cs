namespace Rummy500;

/// <summary>One thing that a product grants. The constants are the values of <see cref="type"/>.</summary>
public sealed class PurchaseReward
{
    public const string Coins = "coins";
    public const string Jokers = "jokers";
    public const string Chips = "chips";
    public const string Special = "special";
    public const string Mode = "mode";

    /// <summary>For a <see cref="Mode"/> reward, the name of the <see cref="UnlockType"/>.</summary>
    public string id = "";
    public string type = "";
    public int amount;
}
