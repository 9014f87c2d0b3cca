namespace RummyGame.Classic;

/// <summary>The addresses of the classic front end's own screens.</summary>
public static class ClassicScreens
{
    private const string Folder = "Classic/Prefab/";

    public static readonly UIGameAsset Loading = new(Folder + "ClassicLoading", "ClassicLoading", needUpdateRenderIndex: false);

    public static readonly UIGameAsset MainMenu = new(Folder + "ClassicMainMenu", "ClassicMainMenu", true, isMajorUI: true);
}
