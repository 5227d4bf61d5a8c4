namespace Corvane;

/// <summary>The clipboard, which only an editing tool can reach.</summary>
public static class ClipboardUtils
{
    public static void CopyImage(Texture texture) => Log.Info("Only works in Editor");
}
