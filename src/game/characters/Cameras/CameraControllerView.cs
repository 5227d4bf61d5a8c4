namespace Dunegale.Game;

/// <summary>Groups the round's camera views.</summary>
public sealed class CameraControllerView : View<CameraController>;
