namespace Corvane;

/// <summary>A place to keep a baked volume of light, and where it lies.</summary>
public class VolumeLightData : Asset
{
    public Texture3D? lightsMap;
    public List<Vec3> inverseTransformedCorners = [];
    public Mat4 intermediateTransformation = Mat4.Identity;
}
