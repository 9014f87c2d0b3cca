/*
 * Command line of the gallery: finds the methods marked with a page name, keeps those that match
 * the given prefixes, and has an Album render each in name order.
 */
using System.CommandLine;
using System.Reflection;
using Corvane.Gallery;

var prefixes = new Argument<string[]>("pages") { Description = "Only the pages whose names begin like this." };
var width = new Option<int>("--width") { Description = "In pixels.", DefaultValueFactory = _ => (int)Display.StageSize.X };
var height = new Option<int>("--height") { Description = "In pixels.", DefaultValueFactory = _ => (int)Display.StageSize.Y };
var folder =
    new Option<string>("--out") { Description = "The folder for the pictures.", DefaultValueFactory = _ => "artifacts/gallery" };

var command = new RootCommand("Renders every screen of the game to a PNG file.") { prefixes, width, height, folder };
command.SetAction(line =>
{
    var wanted = line.GetValue(prefixes) ?? [];
    // GetMethods returns public methods only, so a page must be public to be found. With no
    // prefixes given, every named page is kept.
    var pages = Assembly.GetExecutingAssembly().GetTypes()
        .SelectMany(type => type.GetMethods())
        .Select(method => (Method: method, method.GetCustomAttribute<PageAttribute>()?.Name))
        .Where(page => page.Name is { } name && (wanted.Length == 0 || wanted.Any(name.StartsWith)))
        .OrderBy(page => page.Name)
        .ToList();

    var size = new Vector2(line.GetValue(width), line.GetValue(height));
    // Count goes through all pages, so one that reports failure does not stop the rest. Each
    // method must be static and fit Action<Album>.
    var failures = pages.Count(
        page => !new Album(page.Name!, line.GetValue(folder)!, size).Fill(page.Method.CreateDelegate<Action<Album>>()));
    // The exit code is 1 also when no page matched, so a mistyped prefix does not pass as success.
    Console.WriteLine($"{pages.Count - failures} of {pages.Count} pages rendered.");
    return failures == 0 && pages.Count > 0 ? 0 : 1;
});
return command.Parse(args).Invoke();
