using Corvane.DataArchitecture;

namespace Corvane.Idle;

/// <summary>Picks a parameter of whichever world is current.</summary>
public class WorldParameterPicker : AParameterPicker
{
    public override ParametersBlueprint Blueprint => ParametersBlueprintManager.Instance.worldParams;

    public override ParameterPack? Pack => Universes.Active?.CurrentWorld?.Parameters;
}
