namespace Dunegale.Content;

/// <summary>The kinds of round, which differ in what their characters can do and how they die.</summary>
public enum RoundKind
{
    Disaster,
    Battlefield,
    Course,
    BlindShoot,

    /// <summary>The glass bridge and the jump rope.</summary>
    Crossing,
}
