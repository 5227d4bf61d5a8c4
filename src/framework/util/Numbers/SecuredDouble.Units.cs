/*
 * Gives SecuredDouble its text form with suffixes for large values, and reads one such form back.
 * ToString asks FindUnit, which calls the finder that SetUnit last stored in the UnitChoice held
 * by Engine.Local; the finder turns the value's power of ten into an index into its style's table.
 * Parse uses the Unit0 table, whichever style is chosen.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane;

public partial record struct SecuredDouble
{
    private const int DigitsPerUnit = 3;

    /// <summary>Chooses the style of suffix: 0 for k, m, b, t, aa …, 1 for K, M, B, T, e15 …, any other for k … Du, Tr.</summary>
    public static void SetUnit(int u) =>
        Engine.Local<UnitChoice>().Finder = u switch
        {
            0 => Unit0.Find,
            1 => Unit1.Find,
            _ => Unit2.Find,
        };

    public static Unit FindUnit(double value) => Engine.Local<UnitChoice>().Finder(value);

    /// <summary>Reads a number with a suffix of the first style, such as "2.5k"; 0 when the text is anything else.</summary>
    public static SecuredDouble FromString(string s) => Unit0.Parse(s);

    public override readonly string ToString() => ToString("0.#");

    public readonly string ToString(string? format) => ToString(format, null);

    public readonly string ToString(string? format, IFormatProvider? provider) =>
        ToString(FindUnit(Value), format, provider);

    /// <summary>
    /// Unlike the other overloads, adds no suffix.
    /// </summary>
    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    /// <summary>
    /// The unit is settled before rounding, so 999999 shows as 1000k with one decimal.
    /// </summary>
    public readonly string ToString(Unit unit, string? format, IFormatProvider? provider = null) =>
        double.IsFinite(Value)
            ? StringUtils.FormatNumber(Value / Math.Pow(10, unit.exponent), format, provider) + unit.name
            : "Infinity or NaN";

    /// <summary>
    /// 2500 gives 3 and 0.05 gives -2. Zero gives a huge negative number by way of minus infinity,
    /// which UnitAt turns into no suffix.
    /// </summary>
    private static int ExponentOf(double value) => (int)Math.Floor(Math.Log10(Math.Abs(value)));

    /// <summary>
    /// A name's place sets its power, so one inserted in the middle shifts all later units.
    /// </summary>
    private static Unit[] Thousands(IEnumerable<string> names) =>
        [.. names.Select((name, i) => new Unit(DigitsPerUnit * i, name))];

    private static Unit UnitAt(Unit[] units, int index) => index < 0 ? Unit.Zero : units.TryGet(index, Unit.Infinity);

    /// <summary>A suffix and the power of ten it stands for.</summary>
    public readonly record struct Unit(int exponent, string name)
    {
        public static readonly Unit Zero = new(0, "");
        /// <summary>
        /// The exponent is 0, so the number is printed undivided before this name.
        /// </summary>
        public static readonly Unit Infinity = new(0, "(VeryBIG)");
    }

    /// <summary>k, m, b, t, then aa, ab and so on.</summary>
    public static partial class Unit0
    {
        private const int Letters = 26;
        /// <summary>
        /// With the five units before them, the pairs reach the power 357, beyond the largest
        /// double.
        /// </summary>
        private const int LetterPairs = 115;

        public static readonly Unit[] Units = Thousands([
            "",
            "k",
            "m",
            "b",
            "t",
            .. Enumerable.Range(0, LetterPairs).Select(i => $"{(char)('a' + i / Letters)}{(char)('a' + i % Letters)}"),
        ]);

        /// <summary>
        /// Has no place for a sign, so negative text is read as 0.
        /// </summary>
        [GeneratedRegex(@"^([0-9]*\.?[0-9]*)([a-zA-Z]{0,2})$")]
        private static partial Regex Pattern { get; }

        public static Unit Find(double value) => UnitAt(Units, ExponentOf(value) / DigitsPerUnit);

        /// <summary>
        /// Lower-casing lets 2.5K read as 2.5k, which is 2500. An unknown suffix finds no unit, and
        /// text that doesn't match leaves no digits to parse, so both give 0.
        /// </summary>
        public static double Parse(string text)
        {
            var groups = Pattern.Match(text.ToLowerInvariant()).Groups;
            var index = Array.FindIndex(Units, unit => unit.name == groups[2].Value);
            return
                index >= 0
                && double.TryParse(groups[1].Value, CultureInfo.InvariantCulture, out var number)
                && number != 0
                ? number * Math.Pow(10, Units[index].exponent)
                : 0;
        }
    }

    /// <summary>K, M, B, T, then e15, e16 and so on.</summary>
    public static class Unit1
    {
        private const int FirstPower = 15;
        private const int LastPower = 313;
        private const int NamedUnits = FirstPower / DigitsPerUnit;

        public static readonly Unit[] Units =
        [
            .. Thousands(["", "K", "M", "B", "T"]),
            .. Enumerable.Range(FirstPower, LastPower - FirstPower + 1).Select(power => new Unit(power, "e" + power)),
        ];

        public static Unit Find(double value)
        {
            var exponent = ExponentOf(value);
            // Below 15 the units go by thousands, then each power has its own: 17 becomes index 7,
            // which is e17.
            return UnitAt(Units, exponent < FirstPower ? exponent / DigitsPerUnit : exponent - FirstPower + NamedUnits);
        }
    }

    /// <summary>The initials of the names of large numbers.</summary>
    public static class Unit2
    {
        /// <summary>
        /// The leading comma makes the empty name for values under 1000. The last sign stands at
        /// power 66, so from 1e69 on Find gives Unit.Infinity.
        /// </summary>
        public static readonly string[] Signs = ",k,m,b,t,q,Q,s,S,o,n,d,u,Du,Tr,Qu,Qi,Sx,Sp,Oc,No,Vi,Ce".Split(',');
        public static readonly Unit[] Units = Thousands(Signs);

        public static Unit Find(double value) => UnitAt(Units, ExponentOf(value) / DigitsPerUnit);
    }

    private sealed class UnitChoice
    {
        /// <summary>
        /// Applies until SetUnit is called.
        /// </summary>
        public Func<double, Unit> Finder = Unit0.Find;
    }
}
