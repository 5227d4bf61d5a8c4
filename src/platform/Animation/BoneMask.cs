namespace Dunegale.Platform.Animation;

using Dunegale.Platform.Scenes;

/// <summary>Says, path by path, which transforms of a tree may take part in a pose.</summary>
public sealed class BoneMask : Asset
{
    [Stored]
    public List<(string Path, bool IsOn)> Entries { get; set; } = [];

    /// <summary>The first entry for a path decides; a path without one is allowed.</summary>
    public bool Allows(string path) =>
        Entries.FindIndex(entry => entry.Path == path) is var i && (i < 0 || Entries[i].IsOn);
}
