namespace Corvane;

/// <summary>Runs the picture of the camera on its object through a material.</summary>
public class CameraPostProcess : Component, IPostProcess
{
    public bool isOn;
    public Material? material;

    public Material? Pass => isOn && Enabled && material != null ? material : null;
}
