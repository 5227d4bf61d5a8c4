namespace Corvane.Graphing;

/// <summary>The colours and lettering of a graph.</summary>
[Serializable]
public class GraphStyle
{
    public Color bgColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>Whether both axes use <see cref="axes"/> in place of their own styles.</summary>
    public bool sharedAxes = true;
    public GraphTextStyle label = new(15, FontStyle.Bold, Color.White);
    public GraphAxisStyle axes = new();
    public GraphAxisStyle xAxis = new();
    public GraphAxisStyle yAxis = new();
    public GraphLineStyle line = new();
    public GraphGridStyle grid = new();
}

/// <summary>The look of the band along one side of a graph.</summary>
[Serializable]
public class GraphAxisStyle
{
    /// <summary>The band's thickness in pixels.</summary>
    public float size = 35;
    public Color lineColor = new(0.85f, 0.85f, 0.85f, 0.85f);
    public GraphTextStyle label = new(13, FontStyle.Bold);
    public GraphTextStyle limit = new(11, FontStyle.Bold);
    public GraphTextStyle divide = new(9, FontStyle.Italic);
}

/// <summary>The look of the curves, which have no settings beyond their channels' colours.</summary>
[Serializable]
public class GraphLineStyle;

/// <summary>The look of the area behind the curves.</summary>
[Serializable]
public class GraphGridStyle
{
    public Color backColor = Color.Black;
    public Color lineColor = new(0.25f, 0.25f, 0.25f, 0.5f);
}

/// <summary>The lettering of one kind of text in a graph.</summary>
[Serializable]
public class GraphTextStyle(int size = 12, FontStyle style = FontStyle.Normal, Color? color = null)
{
    public int size = size;
    public FontStyle style = style;
    public Color color = color ?? Color.Black;

    /// <summary>The label style of the graphs' skin, if there is one.</summary>
    public static TextStyle ViewStyle => Assets.Load<PenSkin>("GUISkins/GraphStyleDefault")?.Label ?? new();

    public TextStyle TextStyle =>
        new()
        {
            Size = size,
            Font = style,
            Color = color,
        };
}
