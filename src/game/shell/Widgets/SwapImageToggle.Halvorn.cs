namespace Halvorn;

/// <summary>The framework's <see cref="Corvane.SwapImageToggle"/> under this library's name.</summary>
public sealed class SwapImageToggle : Corvane.SwapImageToggle;
