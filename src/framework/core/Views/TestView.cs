namespace Corvane;

/// <summary>Offers the frame time to a binder, for trying binders out.</summary>
public class TestView : View
{
    public string TestString { get; private set; } = "";

    public int CountValue => 0;

    protected override void OnUpdate()
    {
        TestString = Clock.Delta.ToString();
        TriggerChangedAll();
    }
}
