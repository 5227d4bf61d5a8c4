namespace Corvane;

/// <summary>A hint to an editing tool about a stored field. Nothing reads one while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class InspectorAttribute : Attribute;

/// <summary>The member is reached by name, so it must stay although no code refers to it.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class ReflectionUsedAttribute : Attribute;
