namespace Corvane;

/// <summary>A hint that carries a colour; a text that is no colour gives a clear one.</summary>
public abstract class GUIColorAttribute(Color color) : InspectorAttribute
{
    public readonly Color color = color;

    protected GUIColorAttribute(string html)
        : this(Color.TryParse(html, out var parsed) ? parsed : Color.Clear) { }
}

/// <summary>The field is drawn in a colour.</summary>
public sealed class ColorAttribute : GUIColorAttribute
{
    public ColorAttribute(float r, float g, float b, float a)
        : base(new Color(r, g, b, a)) { }

    public ColorAttribute(string html)
        : base(html) { }
}

/// <summary>The fields from here on are drawn in a colour.</summary>
public sealed class GUIColorStartAttribute : GUIColorAttribute
{
    public GUIColorStartAttribute(float r, float g, float b, float a)
        : base(new Color(r, g, b, a)) { }

    public GUIColorStartAttribute(string html)
        : base(html) { }
}

/// <summary>The coloured fields end here.</summary>
public sealed class GUIColorEndAttribute : InspectorAttribute;

/// <summary>The field is drawn in a box.</summary>
public sealed class GUIBoxedAttribute(float paddingT, float paddingB, float paddingL, float paddingR)
    : InspectorAttribute
{
    public readonly Padding padding = new(paddingT, paddingB, paddingL, paddingR);

    public GUIBoxedAttribute(float paddingV = 0, float paddingH = 0)
        : this(paddingV, paddingV, paddingH, paddingH) { }
}

/// <summary>The field is drawn at a height, or at a multiple of its usual one.</summary>
public sealed class GUIHeightAttribute(float h) : InspectorAttribute
{
    public readonly float height = h;
    public bool multiply;
}

/// <summary>The field is drawn as one property.</summary>
public sealed class GUISinglePropertyAttribute : InspectorAttribute
{
    public bool boxed;
}

/// <summary>How urgent a help box looks.</summary>
public enum HelpBoxMsgType
{
    None,
    Info,
    Warning,
    Error,
}

/// <summary>The field is drawn with a help box.</summary>
public sealed class HelpBoxAttribute(string text, HelpBoxMsgType msgType = HelpBoxMsgType.Info) : InspectorAttribute
{
    public readonly string text = text;
    public readonly HelpBoxMsgType msgType = msgType;
}

/// <summary>The field is drawn without its label.</summary>
public sealed class NoLabelAttribute : InspectorAttribute;

/// <summary>The field is drawn only while another member matches a condition.</summary>
public sealed class ShowIfAttribute(string path, object? cond) : InspectorAttribute
{
    public readonly string property = path;
    public readonly object? condition = cond;
    public bool invert;
    public bool hasFlag;
    public bool listContains;

    public override bool IsDefaultAttribute() => true;
}

/// <summary>The parts of a compound field are drawn on one line.</summary>
public sealed class SingleLineAttribute() : InspectorAttribute
{
    public readonly string[]? specificProps;
    public readonly float[]? specificWeights;
    public float spacing;
    public int initials;

    public SingleLineAttribute(params string[] props)
        : this() => specificProps = props;

    public SingleLineAttribute(params float[] weights)
        : this() => specificWeights = weights;
}
