namespace Corvane;

/// <summary>Edits the calls that content has bound to an event.</summary>
public static class EventUtils
{
    /// <summary>Hands over a copy of the calls, which replaces them if the modification answers true.</summary>
    public static void ModifyCallList(BoundEventBase boundEvent, Func<List<BoundCall>, bool>? modification)
    {
        var calls = boundEvent.BoundCalls.ToList();
        if (modification == null || !modification(calls))
            return;

        var group = new FieldFinder<BoundEventBase, BoundCallGroup> { fieldName = "_persistentCalls" }.Find(
            boundEvent
        )!;
        group.Clear();
        calls.ForEach(group.AddListener);
    }
}
