namespace Corvane;

/// <summary>Names this assembly.</summary>
public sealed class FrameworkAssembly;
