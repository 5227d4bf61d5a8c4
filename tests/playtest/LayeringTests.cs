using System.Reflection;
using System.Reflection.Metadata;
using NetArchTest.Rules;

namespace Dunegale.Playtest.Tests;

public sealed class LayeringTests
{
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

    [Theory, MemberData(nameof(Projects))]
    public void ABuildNamesItsSourcesWithoutTheFoldersItWasBuiltIn(string project)
    {
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Dunegale.slnx")))
            root = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(root))!;
        string debugFile = Path.ChangeExtension(Assembly.Load($"Dunegale.{project}").Location, ".pdb");

        using var provider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(debugFile));
        var reader = provider.GetMetadataReader();
        var sources = reader.Documents.Select(document => reader.GetString(reader.GetDocument(document).Name)).ToList();

        Assert.NotEmpty(sources);
        Assert.DoesNotContain(sources, source => source.StartsWith(root, StringComparison.Ordinal));
    }
}
