namespace Dunegale.Content;

/// <summary>The paths of the bones that every character has.</summary>
/// <remarks>
/// A positive turn about x leans a body forward and swings a hanging limb back. A positive turn about z lifts a
/// right limb away from the body.
/// </remarks>
internal static class Bones
{
    /// <summary>At the soles: bounces and squashes the whole body.</summary>
    public const string Base = "Base";

    /// <summary>At the centre of mass: leans and somersaults the whole body.</summary>
    public const string Core = Base + "/Core";

    public const string LeftLeg = Core + "/LeftLeg";
    public const string RightLeg = Core + "/RightLeg";
    public const string Torso = Core + "/Torso";
    public const string LeftArm = Torso + "/LeftArm";
    public const string RightArm = Torso + "/RightArm";
    public const string Head = Torso + "/Head";
    public const string Eyes = Head + "/Eyes";

    // Below the wings' own animator.
    public const string LeftWing = "Left";
    public const string RightWing = "Right";
}
