using System.Globalization;
using Corvane.Desktop;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
WarmUp.Begin();
try
{
    return CommandLine.Run(args, DesktopHost.Run);
}
catch (StartException problem)
{
    Console.Error.WriteLine($"corvane: {problem.Message}");
    return 1;
}
