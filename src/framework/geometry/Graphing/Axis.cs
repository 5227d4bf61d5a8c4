namespace Corvane.Graphing;

/// <summary>The range that one side of a graph shows, and how it is divided.</summary>
[Serializable]
public class Axis(string label)
{
    public string label = label;
    public double min;
    public double max = 10;
    public Divide divide = new();
    public Func<double, string>? displayValueNameFunc;

    public Axis()
        : this("") { }

    /// <summary>The divisions' values, from the lowest, each with its pixel along the rectangle.</summary>
    public OrderedDictionary<double, float> DoDivide(Rect rect, bool horz) => divide.DoDivide(this, rect, horz);

    /// <summary>Pixels run down the screen, so an upright axis has its minimum at the rectangle's far side.</summary>
    internal static float PixelOf(double value, double min, double max, Rect rect, bool horz)
    {
        double share = (value - min) / (max - min);
        return (float)(horz ? rect.X + rect.Width * share : rect.YMax - rect.Height * share);
    }

    /// <summary>A way of placing ticks along an axis.</summary>
    [Serializable]
    public class Divide
    {
        /// <summary>A step so fine that it would give more is multiplied until it does not.</summary>
        public const int MostDivisions = 1000;

        /// <summary>A division within this share of the range from the maximum gives way to it.</summary>
        private const float EndTolerance = 0.001f;

        public Type type = Type.Pixel;
        public int count = 5;
        public double value = 5;
        public float pixels = 50;

        /// <summary>Which of the settings gives the step.</summary>
        public enum Type
        {
            Count,
            Value,
            Pixel,
        }

        public OrderedDictionary<double, float> DoDivide(Axis axis, Rect rect, bool horz) =>
            DoDivide(axis.min, axis.max, rect, horz);

        /// <summary>Dividing by pixels keeps its step to the end, so the last division may lie beyond the maximum.</summary>
        public OrderedDictionary<double, float> DoDivide(double min, double max, Rect rect, bool horz)
        {
            double range = max - min;
            double step = type switch
            {
                Type.Count => range / (count + 1.0),
                Type.Value => value,
                _ => range / ((horz ? rect.Width : rect.Height) / pixels),
            };
            step *= Math.Max(Math.Ceiling(range / step / MostDivisions), 1);

            OrderedDictionary<double, float> divisions = [];
            Add(min);
            double end = type == Type.Pixel ? max + step : max - EndTolerance * range;
            for (int i = 1; step > 0 && i <= MostDivisions && min + i * step < end; i++)
                Add(min + i * step);
            if (type != Type.Pixel || !(step > 0))
                Add(max);
            return divisions;

            void Add(double division) => divisions[division] = PixelOf(division, min, max, rect, horz);
        }
    }
}
