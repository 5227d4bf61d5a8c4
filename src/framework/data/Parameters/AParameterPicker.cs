namespace Corvane.DataArchitecture;

/// <summary>A field with which content picks one parameter by its label.</summary>
[Serializable]
public abstract class AParameterPicker
{
    public string paramName = "";

    public abstract ParametersBlueprint? Blueprint { get; }

    public abstract ParameterPack? Pack { get; }

    public AParameter? Parameter => Pack?[paramName];
}

/// <summary>A picker whose blueprint content sets.</summary>
public abstract class AManualParameterPicker : AParameterPicker
{
    public ParametersBlueprint? blueprint;

    public override ParametersBlueprint? Blueprint => blueprint;
}
