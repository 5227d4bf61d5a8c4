namespace Dunegale.Publisher;

/// <summary>Makes its object outlive scene loads.</summary>
public sealed class KeepAcrossScenesObject : Component
{
    protected override void OnWake() => SceneObject.KeepAcrossScenes();
}

/// <summary>Marks the object that carries the publisher's loggers from scene to scene.</summary>
public sealed class PallexSdkLog : Component
{
    public static PallexSdkLog? INSTANCE => Registered<PallexSdkLog>.Instance;

    protected override void OnWake() => Registered<PallexSdkLog>.Keep(this);
}
