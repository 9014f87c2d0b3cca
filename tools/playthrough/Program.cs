using Corvane.Playthrough;

// Plays the real program in a real window. Usage: xvfb-run -a dotnet run --project tools/playthrough -c Release
try
{
    BadStarts.Check();
    FirstGame.Check();
    ClassicGame.Check();
    return 0;
}
catch (CheckFailedException failure)
{
    Console.Error.WriteLine($"FAILED: {failure.Message}");
    return 1;
}
