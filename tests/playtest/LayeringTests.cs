using System.Reflection;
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
            forbidden.Add("Raylib_cs");

        var result = Types
            .InAssembly(Assembly.Load($"Dunegale.{project}"))
            .ShouldNot()
            .HaveDependencyOnAny([.. forbidden])
            .GetResult();

        Assert.Empty(result.FailingTypeNames ?? []);
    }
}
