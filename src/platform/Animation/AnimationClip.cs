namespace Dunegale.Platform.Animation;

using Dunegale.Platform.Scenes;

/// <summary>A named moment of a clip, which the animator announces with its arguments as it passes.</summary>
public readonly record struct ClipEvent(float Time, string Name, IReadOnlyList<object?> Arguments);

/// <summary>Keyed motion for the transforms of a tree, which it finds by path. Made with a <see cref="ClipBuilder"/>.</summary>
public sealed class AnimationClip : Asset
{
    internal AnimationClip(string name, float length, bool loops, Track[] tracks, ClipEvent[] events)
    {
        Name = name;
        Length = length;
        Loops = loops;
        Tracks = tracks;
        Events = events;
    }

    /// <summary>The length in seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>The paths of the transforms that the clip moves.</summary>
    public IEnumerable<string> Paths => Tracks.Select(track => track.Path).Distinct();

    internal Track[] Tracks { get; }

    internal ClipEvent[] Events { get; }

    /// <summary>Poses the tree under <paramref name="root"/> as at <paramref name="time"/> seconds. Paths it lacks are skipped.</summary>
    public void Sample(Transform root, float time)
    {
        time = Wrap(time);
        foreach (Track track in Tracks)
        {
            if (Resolve(root, track.Path) is not { } bone)
                continue;
            var pose = default(BonePose);
            pose.Set(track.Channel, track.Evaluate(time));
            pose.ApplyTo(bone, track.Channel);
        }
    }

    internal static Transform? Resolve(Transform root, string path) => path.Length == 0 ? root : root.Find(path);

    internal float Wrap(float time) =>
        Loops ? time - MathF.Floor(time / Length) * Length : Math.Clamp(time, 0f, Length);
}
