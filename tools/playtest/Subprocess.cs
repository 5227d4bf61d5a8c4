using System.Diagnostics;

namespace Dunegale.Playtest;

/// <summary>Runs this tool again in a process of its own.</summary>
public static class Subprocess
{
    /// <summary>The path of a program published beside this tool.</summary>
    public static string ProgramBeside(string name) =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? name + ".exe" : name);

    /// <summary>What the command printed.</summary>
    public static string Run(params string[] arguments)
    {
        using Process child = Process.Start(
            new ProcessStartInfo(ProgramBeside("Dunegale.Playtest"), arguments) { RedirectStandardOutput = true }
        )!;
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0
            ? output
            : throw new PlaytestFailure($"\"{string.Join(' ', arguments)}\" ended with code {child.ExitCode}.");
    }
}
