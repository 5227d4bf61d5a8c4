namespace Dunegale.Game;

/// <summary>Names this assembly.</summary>
public sealed class GameAssembly;
