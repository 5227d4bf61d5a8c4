namespace Dunegale.Desktop;

/// <summary>Ends a start that cannot go on, with one plain sentence and the exit code 1.</summary>
internal static class Refusal
{
    public static void Leave(string title, string reason)
    {
        PlainNotice.Show(title, $"{title} cannot start because {reason}.");
        Environment.Exit(1);
    }
}
