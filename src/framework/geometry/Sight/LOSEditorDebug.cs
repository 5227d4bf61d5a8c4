namespace Corvane;

/// <summary>Previews the sight cone on its object, looking the way the object faces.</summary>
public class LOSEditorDebug : Component
{
    public bool isOn;

    /// <summary>Whether it works in a running scene too.</summary>
    public bool inGame;
    public float eyeHeight = 1.35f;

    public LOSCaster? caster => this.GetAndCache(ref field);
    public bool Working => (inGame || SceneObject.Scene == null) && isOn && caster != null;

    protected override void OnUpdate()
    {
        if (!Working)
            return;
        caster!.CastAndBake(Transform.Position + Transform.Up * eyeHeight, Transform.Forward, Transform.Up);
        caster.Render();
    }
}
