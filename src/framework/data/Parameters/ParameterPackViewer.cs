namespace Corvane.DataArchitecture;

/// <summary>Gives the pack that a target points at; from a blueprint, a new one at every read.</summary>
public class ParameterPackViewer : Component
{
    public ReflectionTarget target = new();

    public ParameterPack? Pack =>
        target.Value switch
        {
            ParametersBlueprint blueprint => blueprint.Create(),
            var other => other as ParameterPack,
        };
}
