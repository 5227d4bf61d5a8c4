namespace Corvane;

/// <summary>What components that change renderers may share.</summary>
public static class RenderUtils
{
    /// <summary>One set of overrides to scribble in; whatever it holds was left by its last user.</summary>
    public static MaterialOverrides MPB => Engine.Local<MaterialOverrides>();
}
