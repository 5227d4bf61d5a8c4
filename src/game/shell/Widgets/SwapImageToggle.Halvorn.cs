namespace Halvorn;

/// <summary>Flips a button's picture between two sprites at each click, as its twin <see cref="Corvane.SwapImageToggle"/> does.</summary>
public class SwapImageToggle : Corvane.ImageSwapping;
