using System.Diagnostics;
using System.Text;

namespace Corvane.Playthrough;

/// <summary>
/// What a helper program such as xdotool or xwd gave: its output, and why it failed, or "" where it ended with 0. One that
/// does not end in time is ended, so that a wait that runs it again and again stays bounded.
/// </summary>
internal sealed record ToolRun(byte[] Output, string Failure)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public bool Succeeded => Failure == "";

    /// <summary>The output as text, without the blanks around it.</summary>
    public string Text => Encoding.UTF8.GetString(Output).Trim();

    public static ToolRun Of(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var tool = Process.Start(start)!;
        var output = new MemoryStream();
        var reading = tool.StandardOutput.BaseStream.CopyToAsync(output);
        var errors = tool.StandardError.ReadToEndAsync();
        var what = $"{program} {string.Join(' ', arguments)}";
        if (!tool.WaitForExit(Patience))
        {
            tool.Kill();
            return new([], $"{what} did not end within {Patience.TotalSeconds:0} s");
        }

        if (!Task.WaitAll([reading, errors], Patience))
            return new([], $"{what} ended, but its output did not within {Patience.TotalSeconds:0} s");
        var said = errors.Result.Trim() is { Length: > 0 } text ? $", saying: {text}" : ", saying nothing";
        return new(output.ToArray(), tool.ExitCode == 0 ? "" : $"{what} ended with {tool.ExitCode}{said}");
    }
}
