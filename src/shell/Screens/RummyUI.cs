namespace RummyGame.Common;

/// <summary>The addresses of the rummy table layouts and of the bet selection.</summary>
public static class RummyUI
{
    /// <summary>The two-seat layout, for every mode without one of its own.</summary>
    public static readonly GameAsset GameScene = Address("GameScene");

    public static readonly GameAsset DealerGameScene = Address("DealerGameScene");
    public static readonly GameAsset PartnershipGameScene = Address("PartnershipGameScene");
    public static readonly GameAsset PersianGameScene = Address("PersianGameScene");
    public static readonly GameAsset ThreeGameScene = Address("ThreeGameScene");
    public static readonly GameAsset BetSelectUI = Address("BetSelectUI");

    static RummyUI() => ProcessState.OnReset(() => NowGameMain = null);

    /// <summary>The layout that a front end opened last, through which the table is closed and reopened.</summary>
    public static GameAsset? NowGameMain { get; set; }

    /// <summary>The layout that plays the mode.</summary>
    public static GameAsset SceneFor(GameMode mode) => mode switch
    {
        GameMode.ThreePlayers => ThreeGameScene,
        GameMode.Partnership => PartnershipGameScene,
        GameMode.Persian => PersianGameScene,
        GameMode.DealerGambit => DealerGameScene,
        _ => GameScene,
    };

    private static GameAsset Address(string name) => new("Corvane/Prefab/GameMian/" + name, name);
}
