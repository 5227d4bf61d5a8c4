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
        .Disc(1.8f).Disc(1.8f, aside: 1).Disc(1.8f).Checkpoint(rise: 0.5f)
        .Tile(1.8f, rise: 0.8f, size: 2.6f).Turn(-15).Tile(1.8f, rise: 0.8f, size: 2.6f).Turn(-15).Tile(1.8f, rise: 0.8f, size: 2.6f).Checkpoint()
        .Slider(1.7f, seconds: 2.4f).Tile(1.8f).Checkpoint(rise: 0.6f)
        .Beam(1.8f, width: 1.2f).Turn(20).Beam(2, rise: 0.5f, width: 1.2f).Checkpoint(2)
        .Glass(1.6f).Glass(1.3f, rise: -0.5f).Tile(1.3f, rise: -0.5f).Checkpoint(1.6f, rise: 0.9f)
        .Disc(2, size: 2.5f).Turn(20).Disc(2, rise: 0.6f, size: 2.5f).Turn(20).Disc(2, rise: 0.6f, size: 2.5f).Checkpoint(2)
        .Faders(2, 1.7f, seconds: 1.4f).Checkpoint()
        .Tile(2, aside: 1.2f, size: 2.6f).Tile(1.8f, aside: -1.2f, size: 2.6f).Tile(1.8f, rise: 0.6f, size: 2.6f).Checkpoint(2, rise: 0.5f)
        .KeyBridge(1.8f, seconds: 4, width: 1.8f).Turn(-15).Disc(1.8f, rise: 0.7f).Checkpoint()
        .Disc(1.7f, rise: 1, size: 2.6f).Disc(1.7f, rise: 1, size: 2.6f).Turn(-20).Disc(2.4f, rise: -1, size: 2.6f).Checkpoint(2)
        .Blinker(1.7f, seconds: 3.2f, drift: -5).Tile(1.8f, size: 2.6f).Checkpoint(rise: 0.7f)
        .Beam(2, rise: 0.4f, aside: 1, width: 1.2f, length: 5).Beam(1.8f, aside: -1, width: 1.2f, length: 5).Turn(-15).Disc(2).Checkpoint()
        .Ferry(1.8f, seconds: 1.6f).Turn(15).Glass(1.6f).Checkpoint(1.3f, rise: -0.4f)
        .Tile(2.2f, size: 2.5f).Tile(2.2f, rise: 0.5f, size: 2.5f).Turn(20).Tile(2.2f, rise: 0.5f, size: 2.5f).Checkpoint(2.2f)
        .Slider(1.8f, seconds: 2.2f).Disc(1.8f).Faders(1, 1.8f, seconds: 1.3f).Checkpoint()
        .Disc(1.8f, rise: 0.9f, size: 2.5f).Turn(15).Disc(1.8f, rise: 0.9f, size: 2.5f).Beam(1.8f, rise: 0.6f, width: 1.2f).Checkpoint(2)
        .Glass(1.6f).Tile(1.4f, rise: -0.4f).Turn(-15).Tile(1.8f, rise: 0.9f, size: 2.6f).Finish(rise: 0.8f);

    // csharpier-ignore
    /// <summary>Long jumps onto small stones, and quick platforms one after another.</summary>
    public static CoursePlan Frost { get; } = new CoursePlan("Frost Peaks", CourseTheme.Frost)
        .Disc(2.2f, size: 2.4f).Turn(15).Disc(2.2f, rise: 0.5f, size: 2.4f).Turn(15).Disc(2.2f, rise: 0.5f, size: 2.4f).Checkpoint(2.2f)
        .Beam(2.2f, width: 1).Turn(-20).Beam(2.2f, rise: 0.5f, width: 1).Checkpoint(2.2f, rise: 0.5f)
        .Tile(2.4f, aside: -1, size: 2).Tile(2.2f, aside: 1, size: 2).Turn(-15).Tile(2.3f, rise: 0.5f, size: 2).Checkpoint(2.4f)
        .Tile(2, rise: 1, size: 2.2f).Turn(-20).Tile(2, rise: 1, size: 2.2f).Turn(-20).Tile(2, rise: 1, size: 2.2f).Checkpoint(2, rise: 0.8f)
        .Beam(2, rise: 0.8f, width: 0.9f, length: 7).Turn(20).Disc(2.2f, rise: 0.6f, size: 2.2f).Checkpoint(2.2f, rise: 0.6f)
        .Disc(2.4f, aside: 1, size: 2.2f).Disc(2.1f, aside: -1, size: 2.2f).Disc(2.2f, aside: 0.6f, size: 2.2f).Disc(2.3f, size: 2.2f).Checkpoint(2.2f, rise: 0.6f)
        .Faders(3, 2, seconds: 1.2f, size: 2.6f).Checkpoint(2)
        .Tile(2.6f, size: 2.2f).Turn(20).Tile(2.6f, size: 2.2f).Turn(20).Tile(2.2f, rise: 0.7f, size: 2.2f).Checkpoint(2.4f)
        .KeyBridge(2, seconds: 2.6f, width: 1.2f).Glass(1.8f).Checkpoint(1.4f, rise: -0.4f)
        .Slider(2, seconds: 1.8f, width: 3.6f).Disc(2, size: 2.6f).Slider(2, seconds: 2.2f, width: 3.6f).Checkpoint(2)
        .Blinker(2, seconds: 2.6f).Disc(2, size: 2.6f).Blinker(2, seconds: 3, drift: -5).Checkpoint(2)
        .Disc(2, rise: 1, size: 2.2f).Turn(-20).Disc(2, rise: 1, size: 2.2f).Turn(-20).Disc(2.8f, rise: -1, size: 2.2f).Checkpoint(2.4f)
        .Ferry(2, seconds: 1.2f).Beam(2.2f, rise: 0.5f, width: 1).Checkpoint(2.2f)
        .Glass(1.8f).Glass(1.4f, rise: -0.5f, aside: 0.8f).Glass(1.4f, rise: -0.5f).Checkpoint(1.3f, rise: -0.5f)
        .Faders(2, 2, seconds: 1.1f, size: 2.6f).Glass(1.8f).Checkpoint(1.4f, rise: -0.4f)
        .Disc(2.1f, rise: 0.9f, size: 2.1f).Turn(20).Disc(2.1f, rise: 0.9f, size: 2.1f).Beam(2.1f, rise: 0.7f, width: 0.9f).Checkpoint(2.4f)
        .Slider(2, seconds: 1.6f, width: 3.6f).Tile(2.2f, size: 2.4f).Glass(1.8f).Checkpoint(1.4f, rise: -0.4f)
        .Disc(2.1f, rise: 0.9f, size: 2).Disc(2.2f, rise: 0.9f, size: 2).Disc(2.2f, rise: 0.9f, size: 2).Finish(2, rise: 0.9f);

    public static CoursePlan[] All => [Meadow, Candy, Frost];
}
