namespace Corvane;

/// <summary>A hint that names something of the animator found at a path.</summary>
public abstract class AnimatorPartAttribute : InspectorAttribute
{
    public string? animatorPath;
}

/// <summary>The field names an animation layer.</summary>
public sealed class AnimatorLayerAttribute : AnimatorPartAttribute;

/// <summary>The field names an animation parameter.</summary>
public sealed class AnimatorParamNameAttribute : AnimatorPartAttribute;

/// <summary>The field names an animation state.</summary>
public sealed class AnimatorStateNameAttribute : AnimatorPartAttribute;

/// <summary>The field holds a component picked from an asset.</summary>
public sealed class AssetComponentPickerAttribute : InspectorAttribute;

/// <summary>The field holds an asset that is stored inside another.</summary>
public sealed class InnerAssetAttribute : InspectorAttribute;

/// <summary>The field holds a layer number.</summary>
public sealed class LayerAttribute : InspectorAttribute;

/// <summary>The field holds the label of a locator.</summary>
public sealed class LocatorNameAttribute : InspectorAttribute;

/// <summary>The field holds the number of a navigation area.</summary>
public sealed class NavMeshAreaAttribute : InspectorAttribute;

/// <summary>The field holds the name of a scene.</summary>
public sealed class SceneNameAttribute : InspectorAttribute;

/// <summary>The field holds a body picked from the scene.</summary>
public sealed class ScenePick_RigidBodyAttribute : InspectorAttribute;

/// <summary>The field holds a component, which may have to be of some type.</summary>
public sealed class SelectComponentAttribute : InspectorAttribute
{
    public Type? typeRequire;
    public bool showInfoRow = true;
    public bool skipIfNull;

    /// <summary>Only a missing object may be skipped; a destroyed one fails the test.</summary>
    public bool MeetTypeRequire(EngineObject? o)
    {
        if ((o is null && skipIfNull) || typeRequire == null)
            return true;
        return o != null && typeRequire.IsInstanceOfType(o);
    }
}
