namespace Corvane;

/// <summary>The tags that the game tells objects apart by.</summary>
public static class TagName
{
    public const string TrapTag = "Trap";
    public const string FinishTag = "Finish";
    public const string SlopeTag = "Slope";
    public const string FlySlopeTag = "FlySlope";
    public const string PlayerTag = "Player";
    public const string LadderTag = "Ladder";
    public const string TopLadderTag = "TopLadder";
    public const string StageTriggerTag = "StageTrigger";
    public const string BotTag = "Bot";
    public const string GroundTag = "Ground";
    public const string InteractableTag = "Interactable";
    public const string MissileTag = "Missile";
    public const string VirusTag = "Virus";
}

/// <summary>The names of the layers that the game looks up.</summary>
public static class LayerUltis
{
    public const string PlayerLayer = "Player";
    public const string BotLayer = "Bot";
}
