/*
 * Checks the structure of the built assemblies rather than their behaviour. Two ordered or mapped
 * tables hold the permitted dependencies, and the theories invert them into lists of forbidden
 * namespaces that NetArchTest looks for. One theory does this between projects, another between
 * the namespaces inside Dunegale.Platform. A further test keeps the second table complete, and the
 * last reads debug symbols to see that no source path starts with the checkout's folder.
 */
using System.Reflection;
using System.Reflection.Metadata;
using NetArchTest.Rules;

namespace Dunegale.Playtest.Tests;

public sealed class LayeringTests
{
    /// <summary>
    /// The order carries the rule: a project may use names before its own and none after it, so a
    /// new project must be inserted at its proper height.
    /// </summary>
    private static readonly string[] _bottomUp =
    [
        "Platform",
        "Framework",
        "SaveLib",
        "Publisher",
        "Game",
        "Content",
        "Desktop",
        "Playtest",
    ];

    public static TheoryData<string> Projects => [.. _bottomUp];

    [Theory, MemberData(nameof(Projects))]
    public void AProjectUsesOnlyThoseBelowItAndOnlyTheDesktopUsesTheWindowLibrary(string project)
    {
        // Takes the names after the project's own. For "Content" that leaves Dunegale.Desktop and
        // Dunegale.Playtest. Framework's assembly is loaded as Dunegale.Framework, but it is
        // searched for by the namespace Corvane.
        List<string> forbidden =
        [
            .. _bottomUp
                .SkipWhile(name => name != project)
                .Skip(1)
                .Select(name => name == "Framework" ? "Corvane" : $"Dunegale.{name}"),
        ];
        if (project != "Desktop")
            forbidden.Add("SDL");
        // The bench's reference library is for its own program alone.
        forbidden.Add("Raylib_cs");

        var result = Types
            .InAssembly(Assembly.Load($"Dunegale.{project}"))
            .ShouldNot()
            .HaveDependencyOnAny([.. forbidden])
            .GetResult();

        Assert.Empty(result.FailingTypeNames ?? []);
    }

    /// <summary>The rooms of the engine and those each may lean on, as the architecture page draws them.</summary>
    private static readonly Dictionary<string, string[]> _roomArrows = new()
    {
        ["Hosting"] = ["Input", "Maths", "Scenes", "Timing"],
        ["Maths"] = ["Hosting"],
        ["Timing"] = ["Hosting", "Maths", "Scenes"],
        ["Scenes"] = ["Hosting", "Maths", "Timing"],
        ["Storage"] = ["Hosting"],
        ["Input"] = ["Hosting", "Maths"],
        ["Network"] = ["Hosting", "Timing"],
        ["Services"] = ["Hosting", "Maths", "Storage", "Timing"],
        ["Tweens"] = ["Hosting", "Maths", "Scenes", "Timing"],
        ["Pools"] = ["Hosting", "Maths", "Scenes", "Timing"],
        ["Audio"] = ["Hosting", "Scenes", "Timing"],
        ["Animation"] = ["Hosting", "Maths", "Scenes", "Timing", "Tweens"],
        ["Rendering"] = ["Hosting", "Maths", "Scenes", "Timing", "UI"],
        ["Physics"] = ["Hosting", "Maths", "Rendering", "Scenes", "Timing"],
        ["Navigation"] = ["Hosting", "Maths", "Physics", "Scenes", "Timing"],
        ["Cameras"] = ["Hosting", "Maths", "Physics", "Rendering", "Scenes", "Timing"],
        ["Particles"] = ["Cameras", "Hosting", "Maths", "Rendering", "Scenes", "Timing"],
        ["Lettering"] = ["Maths", "Rendering", "Scenes", "UI"],
        ["UI"] = ["Hosting", "Input", "Lettering", "Maths", "Rendering", "Scenes", "Timing", "Tweens"],
    };

    public static TheoryData<string> Rooms => [.. _roomArrows.Keys];

    [Theory, MemberData(nameof(Rooms))]
    public void ARoomOfTheEngineLeansOnlyOnTheRoomsItsArrowsReach(string room)
    {
        // Turns the permitted arrows into their complement. Storage, for example, may reach
        // Hosting, so the other 17 of the 19 rooms are forbidden to it. Arrows are not followed
        // onwards: a room reached through another needs its own entry.
        string[] forbidden =
        [
            .. _roomArrows
                .Keys.Where(other => other != room && !_roomArrows[room].Contains(other))
                .Select(other => $"Dunegale.Platform.{other}"),
        ];

        var result = Types
            .InAssembly(Assembly.Load("Dunegale.Platform"))
            .That()
            .ResideInNamespace($"Dunegale.Platform.{room}")
            .ShouldNot()
            .HaveDependencyOnAny(forbidden)
            .GetResult();

        Assert.Empty(result.FailingTypeNames ?? []);
    }

    /// <summary>
    /// A namespace missing from the table would be neither tested nor forbidden, so this fails
    /// until it is entered. The segment after the prefix is compared, so
    /// Dunegale.Platform.UI.Something counts as UI.
    /// </summary>
    [Fact]
    public void EveryTypeOfTheEngineLivesInARoom() =>
        Assert.All(
            Assembly.Load("Dunegale.Platform").GetTypes().Where(type => type.Namespace?.StartsWith("Dunegale") == true),
            type => Assert.Contains(type.Namespace!["Dunegale.Platform.".Length..].Split('.')[0], _roomArrows.Keys)
        );

    [Theory, MemberData(nameof(Projects))]
    public void ABuildNamesItsSourcesWithoutTheFoldersItWasBuiltIn(string project)
    {
        // Climbs from the test's output folder to the one holding the solution. The trailing
        // separator must go first, since the parent of "/a/b/" would otherwise come out as "/a/b".
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Dunegale.slnx")))
            root = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(root))!;
        string debugFile = Path.ChangeExtension(Assembly.Load($"Dunegale.{project}").Location, ".pdb");

        // The provider owns the opened stream and the reader's memory, so the names are copied
        // into a list while it is alive.
        using var provider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(debugFile));
        var reader = provider.GetMetadataReader();
        var sources = reader.Documents.Select(document => reader.GetString(reader.GetDocument(document).Name)).ToList();

        // Without this, symbols that list no sources would pass the next check unseen.
        Assert.NotEmpty(sources);
        Assert.DoesNotContain(sources, source => source.StartsWith(root, StringComparison.Ordinal));
    }
}
