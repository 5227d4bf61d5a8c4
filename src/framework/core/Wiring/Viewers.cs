namespace Corvane.DataArchitecture;

/// <summary>Holds targets for a tool to watch.</summary>
public class ReflectionEventListener : Component
{
    public List<ReflectionTarget> targets = [];
}

/// <summary>Holds a target whose value a tool shows.</summary>
public class ReflectionTargetViewer : Component
{
    public ReflectionTarget target = new();
}

/// <summary>Holds a target whose listeners a tool shows.</summary>
public class InvocationsViewer : Component
{
    public ReflectionTarget target = new();
}

/// <summary>Holds a target whose methods a tool offers to call.</summary>
public class MultiInvoker : Component
{
    public ReflectionTarget target = new();

    public object? FinalTarget => target.FinalTarget;
}

/// <summary>How a tool lays out a target.</summary>
public sealed class ReflectionTargetMetaAttribute : InspectorAttribute
{
    public bool fullInfos;
    public bool singleLine;
    public float singleLineLabelWidth = -1;
}
