namespace Dunegale.Platform.Scenes;

/// <summary>
/// A component that stands for its object in a part of the engine that asks every object for it in every frame, as
/// the interface's layout does for rectangles. The object keeps the first such component at hand.
/// </summary>
internal interface IStandsForObject;
