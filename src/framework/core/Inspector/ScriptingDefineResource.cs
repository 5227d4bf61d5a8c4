namespace Corvane;

/// <summary>Which optional integrations a build is made with. Nothing reads the switches while the game runs.</summary>
public class ScriptingDefineResource : Asset
{
    public bool mobileServices;
    public bool gameServices;
    public bool analytics;
    public bool attribution;
    public bool socialNetwork;
    public bool playAnalytics;
    public bool adMediation;
    public bool engineAnalytics;

    public static ScriptingDefineResource? Instance =>
        Assets.Load<ScriptingDefineResource>(nameof(ScriptingDefineResource));
}
