namespace Dunegale.Playtest;

/// <summary>A picture of the game: its file name, and how to get there from an empty data folder.</summary>
public sealed record Shot(string Name, Action<Playthrough> Stage, int Seed = 1);

/// <summary>The pictures of one feature.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}
