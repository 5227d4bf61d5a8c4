namespace Dunegale.Content;

/// <summary>The three stages, a line for each stretch between two checkpoints.</summary>
/// <remarks>They keep within 45 degrees of their first heading, which leaves the chests beside the path.</remarks>
public static class CourseStages
{
    // csharpier-ignore
    /// <summary>Wide platforms and short gaps; it shows each kind of platform on its own.</summary>
    public static CoursePlan Meadow { get; } = new CoursePlan("Meadow Hop", CourseTheme.Meadow)
        .Tile(1, size: 3.6f).Tile(1.2f, size: 3.6f).Checkpoint(1.2f)
        .Tile(1.4f, rise: 0.5f, size: 3.4f).Turn(15).Tile(1.4f, rise: 0.5f, size: 3.4f).Checkpoint(1.4f, rise: 0.5f)
        .Disc(1.5f, size: 3.4f).Disc(1.3f, aside: 1.2f, size: 3.4f).Disc(1.3f, size: 3.4f).Checkpoint(1.5f)
        .Beam(1.2f, width: 2).Turn(15).Tile(1.6f, rise: 0.6f).Checkpoint(1.5f, rise: 0.6f)
        .Slider(1.5f, seconds: 3, width: 4.6f).Tile(1.6f).Checkpoint()
        .Tile(1.5f, rise: 0.8f).Turn(-20).Tile(1.5f, rise: 0.8f).Turn(-20).Tile(1.5f, rise: 0.8f).Checkpoint(1.5f)
        .Glass(1.4f).Tile(1.3f, rise: -0.6f).Checkpoint(1.6f, rise: 0.6f)
        .Disc(1.7f, size: 3).Turn(-12).Disc(1.6f, rise: 0.6f, size: 3).Turn(-12).Disc(1.6f, rise: 0.6f, size: 3).Checkpoint()
        .KeyBridge(1.5f, seconds: 6, width: 3).Checkpoint(1.6f, rise: 0.6f)
        .Tile(1.7f, aside: -1).Tile(1.6f, aside: 1).Tile(1.6f).Checkpoint(1.7f, rise: 0.5f)
        .Faders(1, 1.5f, seconds: 1.6f, size: 3.4f).Turn(18).Tile(1.6f).Checkpoint(1.6f, rise: 0.6f)
        .Beam(1.5f, rise: 0.5f, width: 1.6f).Turn(18).Beam(1.8f, width: 1.6f).Checkpoint()
        .Blinker(1.5f, seconds: 4, width: 5).Tile(1.6f).Checkpoint(1.6f, rise: 0.6f)
        .Disc(1.6f, rise: 0.9f, size: 3).Turn(15).Disc(1.5f, rise: 0.9f, size: 3).Disc(2, rise: -0.8f, size: 3).Checkpoint()
        .Ferry(1.5f, seconds: 2).Checkpoint(1.6f, rise: 0.5f)
        .Tile(1.6f, rise: 0.8f).Turn(-15).Tile(1.6f, rise: 0.8f).Tile(1.6f, rise: 0.8f).Finish(1.6f, rise: 0.8f);

    // csharpier-ignore
    /// <summary>Smaller platforms, and the tricky kinds in pairs.</summary>
    public static CoursePlan Candy { get; } = new CoursePlan("Candy Sunset", CourseTheme.Candy)
        .Disc(1.86f).Disc(1.86f, aside: 1).Disc(1.86f).Checkpoint(rise: 0.5f)
        .Tile(1.86f, rise: 0.8f, size: 2.6f).Turn(-15).Tile(1.86f, rise: 0.8f, size: 2.6f).Turn(-15).Tile(1.86f, rise: 0.8f, size: 2.6f).Checkpoint()
        .Slider(1.76f, seconds: 2.4f).Tile(1.86f).Checkpoint(rise: 0.6f)
        .Beam(1.86f, width: 1.2f).Turn(20).Beam(2.06f, rise: 0.5f, width: 1.2f).Checkpoint(2.06f)
        .Glass(1.66f).Glass(1.36f, rise: -0.5f).Tile(1.36f, rise: -0.5f).Checkpoint(1.66f, rise: 0.9f)
        .Disc(2.06f, size: 2.5f).Turn(20).Disc(2.06f, rise: 0.6f, size: 2.5f).Turn(20).Disc(2.06f, rise: 0.6f, size: 2.5f).Checkpoint(2.06f)
        .Faders(2, 1.76f, seconds: 1.4f).Checkpoint()
        .Tile(2.06f, aside: 1.2f, size: 2.6f).Tile(1.86f, aside: -1.2f, size: 2.6f).Tile(1.86f, rise: 0.6f, size: 2.6f).Checkpoint(2.06f, rise: 0.5f)
        .KeyBridge(1.86f, seconds: 4, width: 1.8f).Turn(-15).Disc(1.86f, rise: 0.7f).Checkpoint()
        .Disc(1.76f, rise: 1, size: 2.6f).Disc(1.76f, rise: 1, size: 2.6f).Turn(-20).Disc(2.46f, rise: -1, size: 2.6f).Checkpoint(2.06f)
        .Blinker(1.76f, seconds: 3.2f, drift: -5).Tile(1.86f, size: 2.6f).Checkpoint(rise: 0.7f)
        .Beam(2.06f, rise: 0.4f, aside: 1, width: 1.2f, length: 5).Beam(1.86f, aside: -1, width: 1.2f, length: 5).Turn(-15).Disc(2.06f).Checkpoint()
        .Ferry(1.86f, seconds: 1.6f).Turn(15).Glass(1.66f).Checkpoint(1.36f, rise: -0.4f)
        .Tile(2.26f, size: 2.5f).Tile(2.26f, rise: 0.5f, size: 2.5f).Turn(20).Tile(2.26f, rise: 0.5f, size: 2.5f).Checkpoint(2.26f)
        .Slider(1.86f, seconds: 2.2f).Disc(1.86f).Faders(1, 1.86f, seconds: 1.3f).Checkpoint()
        .Disc(1.86f, rise: 0.9f, size: 2.5f).Turn(15).Disc(1.86f, rise: 0.9f, size: 2.5f).Beam(1.86f, rise: 0.6f, width: 1.2f).Checkpoint(2.06f)
        .Glass(1.66f).Tile(1.46f, rise: -0.4f).Turn(-15).Tile(1.86f, rise: 0.9f, size: 2.6f).Finish(rise: 0.8f);

    // csharpier-ignore
    /// <summary>Long jumps onto small stones, and quick platforms one after another.</summary>
    public static CoursePlan Frost { get; } = new CoursePlan("Frost Peaks", CourseTheme.Frost)
        .Disc(1.97f, size: 2.8f).Turn(15).Disc(1.97f, rise: 0.5f, size: 2.8f).Turn(15).Disc(1.97f, rise: 0.5f, size: 2.8f).Checkpoint(1.97f)
        .Beam(1.97f, width: 1.4f).Turn(-20).Beam(1.97f, rise: 0.5f, width: 1.4f).Checkpoint(1.97f, rise: 0.5f)
        .Tile(2.16f, aside: -1, size: 2.4f).Tile(1.97f, aside: 1, size: 2.4f).Turn(-15).Tile(2.06f, rise: 0.5f, size: 2.4f).Checkpoint(2.16f)
        .Tile(1.76f, rise: 1, size: 2.6f).Turn(-20).Tile(1.76f, rise: 1, size: 2.6f).Turn(-20).Tile(1.76f, rise: 1, size: 2.6f).Checkpoint(1.76f, rise: 0.8f)
        .Beam(1.76f, rise: 0.8f, width: 1.3f, length: 7).Turn(20).Disc(1.97f, rise: 0.6f, size: 2.6f).Checkpoint(1.97f, rise: 0.6f)
        .Disc(2.16f, aside: 1, size: 2.6f).Disc(1.87f, aside: -1, size: 2.6f).Disc(1.97f, aside: 0.6f, size: 2.6f).Disc(2.06f, size: 2.6f).Checkpoint(1.97f, rise: 0.6f)
        .Faders(3, 1.76f, seconds: 1.2f, size: 3).Checkpoint(1.76f)
        .Tile(2.37f, size: 2.6f).Turn(20).Tile(2.37f, size: 2.6f).Turn(20).Tile(1.97f, rise: 0.7f, size: 2.6f).Checkpoint(2.16f)
        .KeyBridge(1.77f, seconds: 2.6f, width: 1.6f).Glass(1.57f).Checkpoint(1.17f, rise: -0.4f)
        .Slider(1.77f, seconds: 1.8f, width: 4).Disc(1.77f, size: 3).Slider(1.77f, seconds: 2.2f, width: 4).Checkpoint(1.77f)
        .Blinker(1.77f, seconds: 2.6f).Disc(1.77f, size: 3).Blinker(1.77f, seconds: 3, drift: -5).Checkpoint(1.77f)
        .Disc(1.77f, rise: 1, size: 2.6f).Turn(-20).Disc(1.77f, rise: 1, size: 2.6f).Turn(-20).Disc(2.57f, rise: -1, size: 2.6f).Checkpoint(2.17f)
        .Ferry(1.77f, seconds: 1.2f).Beam(1.98f, rise: 0.5f, width: 1.4f).Checkpoint(1.98f)
        .Glass(1.57f).Glass(1.17f, rise: -0.5f, aside: 0.8f).Glass(1.17f, rise: -0.5f).Checkpoint(1.07f, rise: -0.5f)
        .Faders(2, 1.77f, seconds: 1.1f, size: 3).Glass(1.57f).Checkpoint(1.17f, rise: -0.4f)
        .Disc(1.88f, rise: 0.9f, size: 2.5f).Turn(20).Disc(1.88f, rise: 0.9f, size: 2.5f).Beam(1.88f, rise: 0.7f, width: 1.3f).Checkpoint(2.17f)
        .Slider(1.77f, seconds: 1.6f, width: 4).Tile(1.98f, size: 2.8f).Glass(1.57f).Checkpoint(1.17f, rise: -0.4f)
        .Disc(1.88f, rise: 0.9f, size: 2.4f).Disc(1.98f, rise: 0.9f, size: 2.4f).Disc(1.98f, rise: 0.9f, size: 2.4f).Finish(1.77f, rise: 0.9f);

    public static CoursePlan[] All => [Meadow, Candy, Frost];
}
