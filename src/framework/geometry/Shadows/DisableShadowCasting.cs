namespace Corvane;

/// <summary>Switches off the real-time shadows of everything on and below its object.</summary>
public class DisableShadowCasting : Component
{
    public bool disableShadowReceiving;

    public void DoDisable()
    {
        foreach (Renderer renderer in GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.CastsShadows = false;
            renderer.ReceivesShadows &= !disableShadowReceiving;
        }
    }

    protected override void OnWake() => DoDisable();
}
