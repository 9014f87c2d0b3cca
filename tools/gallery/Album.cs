using Corvane.App;

namespace Corvane.Gallery;

/// <summary>Takes the pictures of one page. A logged error, or text too large for its box, fails the page.</summary>
internal sealed class Album(string page, string folder, Vector2 pixels)
{
    private readonly List<string> faults = [];

    /// <summary>Saves the host's frame as "page.png", or "page-state.png".</summary>
    /// <param name="window">The window's size in pixels, where it must differ from the gallery's.</param>
    public void Take(HeadlessHost host, string? state = null, Vector2? window = null)
    {
        var path = Path.Combine(folder, state is null ? $"{page}.png" : $"{page}-{state}.png");
        Display.PixelSize = window ?? pixels;
        host.Step();
        host.SavePng(path);
        Console.WriteLine(path);
        faults.AddRange(Scene.FindAll<Label>()
            .Where(label => label.IsLive && label.Overflows)
            .Select(label => $"\"{label.Text}\" does not fit {label.SceneObject}"));
    }

    /// <summary>Shows loose objects on a backdrop, with the game's assets but without the game, and takes the picture.</summary>
    public void Take(Func<IEnumerable<SceneObject>> build, string? state = null)
    {
        using var host = new HeadlessHost(CorvaneApp.RegisterAssets);
        Scene.Add(Ui.Layer("Page", Ui.Backdrop(Backdrops.Night)).Holding(build()));
        host.Run(1);
        Take(host, state);
    }

    public bool Fill(Action<Album> takePictures)
    {
        try
        {
            takePictures(this);
        }
        catch (Exception error)
        {
            faults.Add(error.ToString());
        }

        foreach (var fault in faults.Distinct())
            Console.Error.WriteLine($"{page}: {fault}");
        return faults.Count == 0;
    }
}
