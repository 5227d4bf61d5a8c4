namespace Dunegale.Testing;

/// <summary>
/// What a piece of work allocates once it runs steadily. The runtime's own compiling and loading allocate as well, at
/// whatever moment a busy machine lets them finish, so the least over several spans is what the work itself costs.
/// </summary>
public static class Allocations
{
    private const int Spans = 8;

    public static long LeastOf(Action span)
    {
        long least = long.MaxValue;
        for (int i = 0; i < Spans && least > 0; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            span();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
