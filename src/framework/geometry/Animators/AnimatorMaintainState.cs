namespace Corvane;

/// <summary>Marks an animator that is meant to keep its state while inactive, as every animator here does.</summary>
public class AnimatorMaintainState : Component;
