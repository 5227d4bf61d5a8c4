/*
 * Starts a second program and talks to it in lines of text: the picture size goes in as arguments,
 * "ready" comes back, and then each count of draws sent is answered by one time in milliseconds.
 * Calls block until the answer arrives, so the two programs take turns.
 */
using System.Diagnostics;
using System.Globalization;

namespace Dunegale.Playtest;

/// <summary>The bare scene, drawn by the reference program in a window and a process of its own.</summary>
internal sealed class BareReference : IDisposable
{
    private readonly Process _process;

    public BareReference(Vec2Int size)
    {
        _process = Process.Start(
            new ProcessStartInfo(
                Subprocess.ProgramBeside("Dunegale.Reference"),
                [size.X.ToString(CultureInfo.InvariantCulture), size.Y.ToString(CultureInfo.InvariantCulture)]
            )
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
        if (_process.StandardOutput.ReadLine() != "ready")
            throw new PlaytestFailure("The bare scene's program could not open its window.");
    }

    /// <summary>The quickest of so many draws, in milliseconds.</summary>
    public double Quickest(int draws)
    {
        // Both sides need the same number format whatever the machine's language, hence the
        // invariant culture.
        _process.StandardInput.WriteLine(draws.ToString(CultureInfo.InvariantCulture));
        _process.StandardInput.Flush();
        // A null line means the output was closed, so the program has ended.
        string? answer = _process.StandardOutput.ReadLine();
        return answer != null
            ? double.Parse(answer, CultureInfo.InvariantCulture)
            : throw new PlaytestFailure("The bare scene's program ended while drawing.");
    }

    public void Dispose()
    {
        // Closing the input comes before the wait because end of input is the only sign to quit
        // that the program is given here.
        _process.StandardInput.Close();
        _process.WaitForExit();
        _process.Dispose();
    }
}
