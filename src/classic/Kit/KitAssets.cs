namespace RummyGame.Classic;

/// <summary>The pictures of the kit, under the resource paths by which the screens load them.</summary>
internal static class KitAssets
{
    public static void Register()
    {
        Resources.Register(PlayerInfoNode.OfflineCameoTimer, () => KitArt.OfflineCameoTimer);
        Resources.Register(PlayerInfoNode.ConnectionLost, () => KitArt.ConnectionLost);
    }
}
