namespace Corvane;

/// <summary>A truth that is not saved.</summary>
public class VariableBoolCSO : BoolCSO
{
    [Stored]
    protected internal bool _bool;

    public override bool Value => _bool;

    public void SetValue(bool value) => _bool = value;
}

/// <summary>A fixed text.</summary>
public class VariableDescriptionCSO : StringCSO
{
    [Stored]
    protected internal string _value = "";

    public override string Value => _value;
}

/// <summary>A level that is not saved.</summary>
public class VariableLevelCSO : DoubleCSO
{
    [Stored]
    protected internal double _level;

    public override double Value => _level;

    public void SetValue(double value) => _level = value;
}

/// <summary>A real number that is not saved.</summary>
public class VarialbleDoubleTempCSO : DoubleCSO
{
    [Stored]
    protected internal double _number;

    public override double Value => _number;

    public void SetValue(double value) => _number = value;

    public void SetValueOnChanged(double value)
    {
        _number = value;
        InvokeValueChanged();
    }
}

/// <summary>A whole number that is not saved.</summary>
public class NumberCSO : IntCSO
{
    [Stored]
    protected internal int _number;

    public override int Value => _number;

    public void SetValue(int value) => _number = value;
}
