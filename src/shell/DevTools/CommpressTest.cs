namespace RummyGame.Common;

/// <summary>Zips "_Test/Results" of the data folder and unpacks the archive again inside it.</summary>
public sealed class CommpressTest : Component
{
    protected override void OnStart()
    {
        var folder = Path.Combine(Application.DataFolder, "_Test", "Results");
        var archive = Path.Combine(folder, "temp.zip");
        CompressHelper.ZipCommpressFile(folder, archive);
        CompressHelper.ZipDeCommpressFile(archive, Path.Combine(folder, "TempDir"));
    }
}

/// <summary>An empty component, for a scene in which compression is tried by hand.</summary>
public sealed class TestCompression : Component;
