namespace Corvane.DataArchitecture;

/// <summary>Hands the value of a bound event to any field, property or one-argument method.</summary>
public class BridgeMethod : Component
{
    public ReflectionTarget? target;

    /// <summary>Whether a failure is logged, and doesn't reach whoever raised the event.</summary>
    public bool safeTryCatch;

    public void BridgeBool(bool value) => _Bridge(value);

    public void BridgeInt(int value) => _Bridge(value);

    public void BridgeFloat(float value) => _Bridge(value);

    public void BridgeLong(long value) => _Bridge(value);

    public void BridgeDouble(double value) => _Bridge(value);

    public void BridgeString(string? value) => _Bridge(value);

    public void BridgeVector2(Vec2 value) => _Bridge(value);

    public void BridgeVector2Int(Vec2Int value) => _Bridge(value);

    public void BridgeVector3(Vec3 value) => _Bridge(value);

    public void BridgeVector3Int(Vec3Int value) => _Bridge(value);

    public void BridgeQuaternion(Quat value) => _Bridge(value);

    public void BridgeObject(EngineObject? value) => _Bridge(value);

    public void _Bridge(object? o)
    {
        try
        {
            _DoBridge(o);
        }
        catch (Exception error) when (safeTryCatch)
        {
            Log.Error(error.Message, this);
        }
    }

    public void _DoBridge(object? o) => target?.Value = o;
}
