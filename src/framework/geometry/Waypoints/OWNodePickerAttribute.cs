namespace Corvane.Pathing;

/// <summary>Marks a field for which tools should offer a choice of waypoints.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OWNodePickerAttribute : Attribute;
