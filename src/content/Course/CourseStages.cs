/*
 * Holds the three stages as ready-made CoursePlan objects, built once when the type is first used.
 * The CoursePlan constructor has already laid a starting island around the origin, so a chain
 * begins beyond that island and closes with Finish. Every call appends to the same plan and
 * returns it, which makes the order of calls the order of the walk. Positions build up: a gap,
 * rise or turn moves all that follows, while an aside shifts only its own platform. In Meadow the
 * start island ends 3.8 from the origin, so the first tile, with gap 1 and size 3.6, is centred
 * 6.6 out.
 */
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
        .Disc(1.53f).Disc(1.53f, aside: 1).Disc(1.53f).Checkpoint(rise: 0.5f)
        .Tile(1.53f, rise: 0.8f, size: 3.2f).Turn(-15).Tile(1.53f, rise: 0.8f, size: 3.2f).Turn(-15).Tile(1.53f, rise: 0.8f, size: 3.2f).Checkpoint()
        .Slider(1.44f, seconds: 2.4f).Tile(1.53f).Checkpoint(rise: 0.6f)
        .Beam(1.53f, width: 1.65f).Turn(20).Beam(1.69f, rise: 0.5f, width: 1.65f).Checkpoint(1.69f)
        .Glass(1.36f).Glass(1.12f, rise: -0.5f).Tile(1.12f, rise: -0.5f).Checkpoint(1.36f, rise: 0.9f)
        .Disc(1.69f, size: 3.1f).Turn(20).Disc(1.69f, rise: 0.6f, size: 3.1f).Turn(20).Disc(1.69f, rise: 0.6f, size: 3.1f).Checkpoint(1.69f)
        .Faders(2, 1.44f, seconds: 1.4f).Checkpoint()
        .Tile(1.69f, aside: 1.2f, size: 3.2f).Tile(1.53f, aside: -1.2f, size: 3.2f).Tile(1.53f, rise: 0.6f, size: 3.2f).Checkpoint(1.69f, rise: 0.5f)
        .KeyBridge(1.53f, seconds: 4, width: 2.25f).Turn(-15).Disc(1.53f, rise: 0.7f).Checkpoint()
        .Disc(1.44f, rise: 1, size: 3.2f).Disc(1.44f, rise: 1, size: 3.2f).Turn(-20).Disc(2.02f, rise: -1, size: 3.2f).Checkpoint(1.69f)
        .Blinker(1.44f, seconds: 3.2f, drift: -5).Tile(1.53f, size: 3.2f).Checkpoint(rise: 0.7f)
        .Beam(1.69f, rise: 0.4f, aside: 1, width: 1.65f, length: 5).Beam(1.53f, aside: -1, width: 1.65f, length: 5).Turn(-15).Disc(1.69f).Checkpoint()
        .Ferry(1.53f, seconds: 1.6f).Turn(15).Glass(1.36f).Checkpoint(1.12f, rise: -0.4f)
        .Tile(1.85f, size: 3.1f).Tile(1.85f, rise: 0.5f, size: 3.1f).Turn(20).Tile(1.85f, rise: 0.5f, size: 3.1f).Checkpoint(1.85f)
        .Slider(1.53f, seconds: 2.2f).Disc(1.53f).Faders(1, 1.53f, seconds: 1.3f).Checkpoint()
        .Disc(1.53f, rise: 0.9f, size: 3.1f).Turn(15).Disc(1.53f, rise: 0.9f, size: 3.1f).Beam(1.53f, rise: 0.6f, width: 1.65f).Checkpoint(1.69f)
        .Glass(1.36f).Tile(1.2f, rise: -0.4f).Turn(-15).Tile(1.53f, rise: 0.9f, size: 3.2f).Finish(rise: 0.8f);

    // csharpier-ignore
    /// <summary>Long jumps onto small stones, and quick platforms one after another.</summary>
    public static CoursePlan Frost { get; } = new CoursePlan("Frost Peaks", CourseTheme.Frost)
        .Disc(1.67f, size: 3.4f).Turn(15).Disc(1.67f, rise: 0.5f, size: 3.4f).Turn(15).Disc(1.67f, rise: 0.5f, size: 3.4f).Checkpoint(1.67f)
        .Beam(1.67f, width: 1.85f).Turn(-20).Beam(1.67f, rise: 0.5f, width: 1.85f).Checkpoint(1.67f, rise: 0.5f)
        .Tile(1.84f, aside: -1, size: 3).Tile(1.67f, aside: 1, size: 3).Turn(-15).Tile(1.75f, rise: 0.5f, size: 3).Checkpoint(1.84f)
        .Tile(1.5f, rise: 1, size: 3.2f).Turn(-20).Tile(1.5f, rise: 1, size: 3.2f).Turn(-20).Tile(1.5f, rise: 1, size: 3.2f).Checkpoint(1.5f, rise: 0.8f)
        .Beam(1.5f, rise: 0.8f, width: 1.75f, length: 7).Turn(20).Disc(1.67f, rise: 0.6f, size: 3.2f).Checkpoint(1.67f, rise: 0.6f)
        .Disc(1.84f, aside: 1, size: 3.2f).Disc(1.59f, aside: -1, size: 3.2f).Disc(1.67f, aside: 0.6f, size: 3.2f).Disc(1.75f, size: 3.2f).Checkpoint(1.67f, rise: 0.6f)
        .Faders(3, 1.5f, seconds: 1.2f, size: 3.6f).Checkpoint(1.5f)
        .Tile(2.01f, size: 3.2f).Turn(20).Tile(2.01f, size: 3.2f).Turn(20).Tile(1.67f, rise: 0.7f, size: 3.2f).Checkpoint(1.84f)
        .KeyBridge(1.5f, seconds: 2.6f, width: 2.05f).Glass(1.33f).Checkpoint(0.99f, rise: -0.4f)
        .Slider(1.5f, seconds: 1.8f, width: 4.45f).Disc(1.5f, size: 3.6f).Slider(1.5f, seconds: 2.2f, width: 4.45f).Checkpoint(1.5f)
        .Blinker(1.5f, seconds: 2.6f).Disc(1.5f, size: 3.6f).Blinker(1.5f, seconds: 3, drift: -5).Checkpoint(1.5f)
        .Disc(1.5f, rise: 1, size: 3.2f).Turn(-20).Disc(1.5f, rise: 1, size: 3.2f).Turn(-20).Disc(2.18f, rise: -1, size: 3.2f).Checkpoint(1.84f)
        .Ferry(1.5f, seconds: 1.2f).Beam(1.68f, rise: 0.5f, width: 1.85f).Checkpoint(1.68f)
        .Glass(1.33f).Glass(0.99f, rise: -0.5f, aside: 0.8f).Glass(0.99f, rise: -0.5f).Checkpoint(0.91f, rise: -0.5f)
        .Faders(2, 1.5f, seconds: 1.1f, size: 3.6f).Glass(1.33f).Checkpoint(0.99f, rise: -0.4f)
        .Disc(1.6f, rise: 0.9f, size: 3.1f).Turn(20).Disc(1.6f, rise: 0.9f, size: 3.1f).Beam(1.6f, rise: 0.7f, width: 1.75f).Checkpoint(1.84f)
        .Slider(1.5f, seconds: 1.6f, width: 4.45f).Tile(1.68f, size: 3.4f).Glass(1.33f).Checkpoint(0.99f, rise: -0.4f)
        .Disc(1.6f, rise: 0.9f, size: 3).Disc(1.68f, rise: 0.9f, size: 3).Disc(1.68f, rise: 0.9f, size: 3).Finish(1.5f, rise: 0.9f);

    /// <summary>
    /// A new array is made on each read, so a caller may reorder or overwrite its own copy without
    /// touching the next reader's. The plans inside are the same shared objects every time, and
    /// their builder methods append in place: a Tile or Turn called on one of them later would
    /// lengthen the stage for everyone who holds it. Position in the array follows the order of the
    /// properties above, with Meadow at 0, Candy at 1 and Frost at 2, so a new stage put at the
    /// front would shift the others' indices.
    /// </summary>
    public static CoursePlan[] All => [Meadow, Candy, Frost];
}
