using System.Diagnostics;
using System.Globalization;
using Dunegale.Reference;
using Raylib_cs;

// Opens a window of the size given, then for each number read draws the bare scene that many times and writes the
// quickest draw's milliseconds, until its input ends.
int width = int.Parse(args[0], CultureInfo.InvariantCulture);
int height = int.Parse(args[1], CultureInfo.InvariantCulture);

// Its answers go to the output, which the library must not write to.
Raylib.SetTraceLogLevel(TraceLogLevel.None);
Raylib.InitWindow(width, height, "Bare scene");
if (!Raylib.IsWindowReady())
    return 1;
var bare = new BareScene();
Console.WriteLine("ready");
while (Console.ReadLine() is { } line)
{
    double quickest = double.MaxValue;
    for (int draws = int.Parse(line, CultureInfo.InvariantCulture); draws > 0; draws--)
    {
        long start = Stopwatch.GetTimestamp();
        bare.Draw();
        quickest = Math.Min(quickest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
    Console.WriteLine(quickest.ToString(CultureInfo.InvariantCulture));
}
Raylib.CloseWindow();
return 0;
