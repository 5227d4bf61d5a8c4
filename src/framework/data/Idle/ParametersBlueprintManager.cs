using Corvane.DataArchitecture;

namespace Corvane.Idle;

/// <summary>An idle game's blueprints; content registers it under the name of this class.</summary>
public class ParametersBlueprintManager : Asset
{
    public ParametersBlueprint worldParams = null!;
    public ParametersBlueprint? shopParams;
    public ParametersBlueprint? sectionParams;
    public ParametersBlueprint? cageParams;

    public static ParametersBlueprintManager Instance =>
        Assets.Load<ParametersBlueprintManager>(nameof(ParametersBlueprintManager))
        ?? throw new InvalidOperationException($"The asset \"{nameof(ParametersBlueprintManager)}\" is missing.");
}
