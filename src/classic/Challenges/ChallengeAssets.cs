namespace RummyGame.Classic;

/// <summary>The challenge table, among the engine's configuration tables.</summary>
internal static class ChallengeAssets
{
    public static void Register() =>
        Resources.Register(
            RummyCF.ConfigPath + ChallengeManager.TableName,
            () => DataAsset.Embedded(typeof(ChallengeAssets).Assembly, $"{ChallengeManager.TableName}.json"));
}
