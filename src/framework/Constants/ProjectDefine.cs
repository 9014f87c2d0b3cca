/*
 * Holds the constants, shared spans and waits, and the working folders that modules have in
 * common. The folders are computed on each read from the roots in AppConst, and nothing here
 * creates them. Only LocalToWorldRate and Links can be set; the static constructor registers a
 * reset that puts both back to their starting values.
 */
using System.Runtime.InteropServices;

namespace CFramework;

/// <summary>Names, folders, time spans and addresses that several modules share.</summary>
public static partial class ProjectDefine
{
    public const string LocalHeadPic = "0";
    public const string CustomHeadPic = "1";
    public const string GuestId = "Guest";
    public const string GameTempTextureName = "temp.jpg";
    public const string PlayerDIYLevelType = "PlayerDIY";

    /// <summary>
    /// These paths end in a slash, so a sprite's name is appended directly.
    /// </summary>
    public const string GameSpritePath = "Sprite/PixTextrue/";
    public const string CommonAtlasPath = "CommonAssets/Sprite/CommonAtlas/";
    public const string MoreGameIconPath = "CommonAssets/Sprite/MoreGames/";
    public const string SysHeadPicPath = "CommonAssets/Sprite/HeadPic/";
    public const string VipIconPath = "CommonAssets/Sprite/Vip/";

    public const int ScreenWidth = 1134;
    public const int ScreenHeight = 750;

    /// <summary>In seconds.</summary>
    public const int OprationOutTime = 180;

    /// <summary>In seconds.</summary>
    public const int ShortCacheTime = 180;

    public static readonly Color Transparency = Color.White.WithAlpha(0);
    public static readonly Vector3 NUVector3 = Vector3.Zero;
    public static readonly GameAsset ExcelTableConfig = new("GameData/ExcleTable/", "Config");

    public static readonly TimeSpan SecondTimeSpan = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan MinuteTimeSpan = TimeSpan.FromMinutes(1);
    public static readonly TimeSpan HourTimeSpan = TimeSpan.FromHours(1);
    public static readonly TimeSpan DayTimeSpan = TimeSpan.FromDays(1);
    /// <summary>
    /// A fixed span of 30 days and 1 hour, 721 hours in all, not a calendar month. Adding it to a
    /// date does not keep the day of the month.
    /// </summary>
    public static readonly TimeSpan MonthTimeSpan = TimeSpan.FromDays(30, hours: 1);

    /// <summary>
    /// The digits in the names are seconds with an underscore for the decimal point: Wait_0_1S
    /// waits 0.1 seconds.
    /// </summary>
    public static readonly Wait Wait_0_1S = Wait.Seconds(0.1f);
    public static readonly Wait Wait_0_2S = Wait.Seconds(0.2f);
    public static readonly Wait Wait_0_5S = Wait.Seconds(0.5f);
    public static readonly Wait Wait_1_0S = Wait.Seconds(1);
    public static readonly Wait Wait_1_5S = Wait.Seconds(1.5f);

    /// <summary>
    /// A settable property added to this class must be added here too, or its value outlives a
    /// reset. After a reset the rate is zero until it is measured again, so code that divides by it
    /// has to run after that.
    /// </summary>
    static ProjectDefine() => ProcessState.OnReset(() => (LocalToWorldRate, Links) = (Vector3.Zero, new ExternalLinks()));

    /// <summary>World units for one layout unit along each axis, measured at start-up.</summary>
    public static Vector3 LocalToWorldRate { get; set; }

    /// <summary>
    /// The version comes from the application's options, not from AppConst.AppVersion, so the two
    /// can differ.
    /// </summary>
    public static string SupportTitle =>
        $"Feedback From {AppConst.AppName} Google [{RuntimeInformation.OSDescription}] {Application.Options.Version}";

    /// <summary>
    /// The folders below end in a slash as well, and a file name follows without a separator.
    /// </summary>
    public static string CapturePath => AppConst.TempDir + "Capture/";

    public static string LogPath => AppConst.TempDir + "Log/";

    public static string HeadPicLocalCacheDir => AppConst.CacheDir + "HeadPicCache/";

    public static string GameTempTextureDir => AppConst.TempDir + "GameTempTexturePath/";
}
