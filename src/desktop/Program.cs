using System.Globalization;
using Corvane.Desktop;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
DroppingWriter.TakeOverConsole();
Runtime.PrepareMemory();
var parsing = Task.Run(() => CommandLine.Parse(args));
if (!CommandLine.MayAskForText(args))
{
    WarmUp.Begin();
    GameWindow.OpenDisplay();
}

try
{
    return CommandLine.Run(parsing.GetAwaiter().GetResult(), DesktopHost.Run);
}
catch (StartException problem)
{
    Console.Error.WriteLine($"corvane: {problem.Message}");
    return 1;
}
finally
{
    // A refused start may end while the warm-up is still in the drawing library's native code.
    WarmUp.Finish();
}
