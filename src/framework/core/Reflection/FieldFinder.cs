namespace Corvane;

/// <summary>The stored name of a field.</summary>
[Serializable]
public abstract class FieldFinder
{
    public string? fieldName;

    public bool IsValid() => !string.IsNullOrEmpty(fieldName);
}

/// <summary>Reads a field that is chosen by name; the default when there is no such field of that type.</summary>
public class FieldFinder<TClass, TField> : FieldFinder
{
    public TField? Find(TClass? classObj)
    {
        if (classObj == null)
            return default;
        var match = ReflectionUtils
            .GetAllFields_Cached(typeof(TClass), ReflectionUtils.CommonFlags, true)
            .FirstOrDefault(field => field.Name == fieldName && typeof(TField).IsAssignableFrom(field.FieldType));
        return match?.GetValue(classObj) is TField value ? value : default;
    }
}
