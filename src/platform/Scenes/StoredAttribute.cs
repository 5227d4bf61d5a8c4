namespace Dunegale.Platform.Scenes;

/// <summary>
/// Marks a field or auto-property that content fills and that a clone copies, as it does public fields. A stored
/// reference that is not nullable is required: the content check fails when it is left empty.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StoredAttribute : Attribute;
