namespace Corvane;

/// <summary>Marks sections for a profiler. None is attached, so the marks do nothing.</summary>
public static class ProfilerUtils
{
    public static bool DisableProfiling => false;

    public static void BeginSample(string label) { }

    public static void EndSample() { }
}
