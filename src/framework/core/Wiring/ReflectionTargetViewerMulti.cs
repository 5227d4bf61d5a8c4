using System.Globalization;
using System.Reflection;

namespace Corvane.DataArchitecture;

/// <summary>The kinds of member that a viewer shows.</summary>
[Flags]
public enum MemberInfoType
{
    Field = 1,
    Property = 2,
    ArrayElements = 4,
}

/// <summary>Holds a target whose members a tool shows.</summary>
public class ReflectionTargetViewerMulti : Component
{
    public MemberInfoType types = MemberInfoType.Field | MemberInfoType.Property | MemberInfoType.ArrayElements;
    public BindingFlags flags = ReflectionTarget.Flags;
    public ReflectionTarget target = new();

    /// <summary>Which elements of an array to show, separated by commas.</summary>
    public string arrayIndexes = "";

    public List<int> GetArrayIndexes() =>
        [
            .. arrayIndexes
                .Split(',')
                .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var index) ? index : (int?)null)
                .OfType<int>(),
        ];

    /// <summary>Points the viewer at the first other component of its object, or else at the transform.</summary>
    public void Reset() =>
        target = new(SceneObject.Components.FirstOrDefault(other => other != this && other != Transform) ?? Transform);
}
