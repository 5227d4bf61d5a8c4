namespace Corvane;

/// <summary>Composed objects by id.</summary>
public class ComposedSODictionary : SerializableDictionary<string, ComposedSO?>;

/// <summary>A directory of composed objects.</summary>
public class Domain : ComposedSO
{
    [Stored]
    internal ComposedSODictionary _dict = [];

    public ComposedSO? GetComposedSO(string id)
    {
        if (!_dict.TryGetValue(id, out var found))
            Log.Error($"Domain {Name} missing id {id}", this);
        return found;
    }
}
