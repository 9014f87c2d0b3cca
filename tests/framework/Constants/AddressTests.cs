/*
 * Checks that the addresses are built from the current settings each time they are read, and that
 * the defaults stay on this machine and inside the data folder.
 */
namespace Corvane.Framework.Tests;

public class AddressTests : HostedTest
{
    [Fact]
    public void AddressesFollowTheConfiguredServers()
    {
        (AppConst.ServerIp, AppConst.WebServerIp, AppConst.ResServerIp) = ("game", "web", "res");
        AppConst.Channel = GameChannel.Google;
        ProjectDefine.Links = new ExternalLinks { TrackingHost = "track" };

        Assert.Equal("http://web:5320/Player/GetRankTop", ProjectDefine.GetRankTop);
        Assert.Equal("http://game:5320/Info/ApkLastVersion?chanel=Google", ProjectDefine.CheckVersionUrl);
        Assert.Equal("http://res:5220/download/GameFiles/Corvane/", ProjectDefine.DownloadGameFileUrl);
        // The tracking address is a format with three places, filled by the caller.
        Assert.Equal(
            "http://track/Tracking/Postback?appId=a&ifa=b&os=c", string.Format(ProjectDefine.InstallTrackUrl, "a", "b", "c"));
    }

    [Fact]
    public void ByDefaultNothingPointsOffTheMachineOrOutOfTheDataFolder()
    {
        // A value left from earlier use must be undone by the restart, or the first link below
        // would not be a loopback address.
        AppConst.WebServerIp = "left over";
        Host.Restart();

        string[] links =
            [ProjectDefine.Register, ProjectDefine.UploadHeadPicUrl, ProjectDefine.AppIconUrl, ProjectDefine.TermHttpUrl];
        Assert.All(links, link => Assert.True(new Uri(link).IsLoopback, link));
        // With no tracking host configured the address is empty, not half built.
        Assert.Empty(ProjectDefine.InstallTrackUrl);
        Assert.Equal($"{Host.DataFolder}/corvane/GameTemp/Log/", ProjectDefine.LogPath);
    }
}
