/*
 * Builds the addresses of store and legal pages, of the web server's player calls and of the
 * resource server. Each address is put together anew on every read from the current AppConst and
 * Links values, so a host set later takes effect at once, while a string that a caller has kept
 * goes stale. Links that are null fall back to local pages through ShippedPage.
 */
using System.Runtime.CompilerServices;

namespace CFramework;

public static partial class ProjectDefine
{
    /// <summary>
    /// The record's properties are init-only, so a publisher's values come in by replacing the
    /// whole record.
    /// </summary>
    public static ExternalLinks Links { get; set; } = new();

    public static string SupportEmail => Links.SupportEmail;
    /// <summary>
    /// Only null falls back to the shipped page; an empty string is kept and returned as it is.
    /// </summary>
    public static string AppMarkAppUrl => Links.Store ?? ShippedPage("rate");
    public static string RecommonAppMarkUrl => AppMarkAppUrl;
    public static string AppMarkHttpUrl => Links.SiblingStore ?? ShippedPage("rate");
    public static string TermHttpUrl => Links.Terms ?? ShippedPage("terms");
    public static string PolicyHttpUrl => Links.Privacy ?? ShippedPage("privacy");

    public static string HttpWebUrlPrefix => $"http://{AppConst.WebServerIp}:{AppConst.WebServerPort}";

    /// <summary>
    /// The property's own name becomes the last part of the path, here /Player/Register. Renaming
    /// one of these properties therefore changes the address that is requested.
    /// </summary>
    public static string Register => PlayerCall();
    public static string GetInvitReward => PlayerCall();
    public static string SubmitFriendCode => PlayerCall();
    public static string ChargeRecord => PlayerCall();
    public static string ChangeBaseInfo => PlayerCall();
    public static string GetPlayersBaseInfo => PlayerCall();
    public static string SubmitRankPoint => PlayerCall();
    public static string GetRankTop => PlayerCall();
    public static string GetPlayerRank => PlayerCall();
    public static string GetPlayerRankNear => PlayerCall();
    public static string GetRankRewards => PlayerCall();
    public static string GetRankRounderInfo => PlayerCall();
    public static string ConnectFacebook => PlayerCall();
    public static string DownloadPlayerGameDatas => PlayerCall();
    public static string UploadPlayerGameDatas => PlayerCall();
    public static string GetServerPlayerDataVersion => PlayerCall();

    /// <summary>The game server's host answers this one, on the web server's port.</summary>
    public static string CheckVersionUrl =>
        $"http://{AppConst.ServerIp}:{AppConst.WebServerPort}/Info/ApkLastVersion?chanel={AppConst.Channel}";

    public static string UploadHeadPicUrl => ResourceServer + "/uploadpic";
    public static string DownloadHeadPicUrl => ResourceServer + "/download/Pics/";
    public static string UploadGameFileUrl => ResourceServer + "/upLoadGameFile";
    /// <summary>
    /// Spaces are taken out of the application's name because it serves as a folder in the address.
    /// </summary>
    public static string DownloadGameFileUrl => $"{ResourceServer}/download/GameFiles/{AppConst.AppName.Replace(" ", "")}/";
    public static string AppIconUrl => $"http://{Links.IconHost}/AppIcon/{AppConst.AppName}.png";

    /// <summary>
    /// A format for the application id, the advertising id and the system; empty on a channel without tracking.
    /// </summary>
    public static string InstallTrackUrl => AppConst.Channel is GameChannel.Amazon or GameChannel.Google
        ? $"http://{Links.TrackingHost}" + "/Tracking/Postback?appId={0}&ifa={1}&os={2}"
        : "";

    private static string ResourceServer => $"http://{AppConst.ResServerIp}:{AppConst.ResServerPort}";

    /// <summary>
    /// The compiler fills in the name of the calling property. A call from any other member without
    /// an argument would send that member's name.
    /// </summary>
    private static string PlayerCall([CallerMemberName] string name = "") => $"{HttpWebUrlPrefix}/Player/{name}";

    /// <summary>
    /// Uri needs an absolute path, so a relative shipped folder is resolved against the current
    /// directory first. AbsoluteUri then gives a file address with characters such as spaces
    /// escaped.
    /// </summary>
    private static string ShippedPage(string name) =>
        new Uri(Path.GetFullPath(Path.Combine(Application.Options.ShippedFolder, "pages", name + ".html"))).AbsoluteUri;
}
