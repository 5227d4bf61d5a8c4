namespace Dunegale.Playtest;

/// <summary>What a person takes in from the screen: only what the camera shows, and places judged by eye.</summary>
public sealed class Eyesight(Playthrough game, RandomSource random)
{
    /// <summary>How far off a place is judged along the line of sight, per metre away: a chase camera shows depth worst.</summary>
    private const float DepthErrorPerMetre = 0.25f;

    /// <summary>How far off it is judged across the line of sight, per metre away.</summary>
    private const float AcrossErrorPerMetre = 0.06f;

    /// <summary>Something at the very rim of the picture is not yet noticed.</summary>
    private const float Rim = 0.04f;

    private Camera Camera => game.Player.Camera;

    /// <summary>Whether a point is in the picture, in front of the camera and inside its frame.</summary>
    public bool Shows(Vec3 point)
    {
        Vec3 place = Camera.WorldToViewport(point);
        return place.Z > Camera.Near && place.X is > Rim and < 1 - Rim && place.Y is > Rim and < 1 - Rim;
    }

    /// <summary>A fresh way to misjudge one thing, which a person keeps while they look at it.</summary>
    public Vec2 Misjudgement() => new(random.Range(-1f, 1f), random.Range(-1f, 1f));

    /// <summary>Where a place seems to be, from where the player stands, by a misjudgement of it.</summary>
    /// <remarks>Where the player stands is no guess: a person sees their own feet on the ground.</remarks>
    public Vec3 Judge(Vec3 place, Vec2 misjudgement)
    {
        Transform view = Camera.Transform;
        float away = Vec3.Distance(place, game.Pilot.Position);
        return place
            + view.Forward.Flat.Normalized * (misjudgement.Y * DepthErrorPerMetre * away)
            + view.Right.Flat.Normalized * (misjudgement.X * AcrossErrorPerMetre * away);
    }
}
