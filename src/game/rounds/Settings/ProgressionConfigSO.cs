namespace Dunegale.Game;

/// <summary>The lengths of a round's phases, in seconds, and its hit points.</summary>
public sealed class ProgressionConfigSO : Asset
{
    [Stored]
    public float IntroTime { get; set; }

    [Stored]
    public float WarningTime { get; set; }

    [Stored]
    public float PrepareTime { get; set; }

    [Stored]
    public float DisasterTime { get; set; }

    [Stored]
    public int BlockHP { get; set; }

    [Stored]
    public int BlockDMG { get; set; }

    [Stored]
    public int CharacterHP { get; set; }
}
