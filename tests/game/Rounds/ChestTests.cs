/*
 * Checks that MapWeaponConfig.ShuffleArray leaves its input alone and takes one draw from
 * Rng.Shared per element.
 */
namespace Dunegale.Game.Tests;

public sealed class ChestTests : EngineTest
{
    [Fact]
    public void ChestPointsAreShuffledIntoACopyWithADrawForEveryPointTheLastIncluded()
    {
        Transform[] points = [.. Enumerable.Range(0, 5).Select(index => new SceneObject($"Point {index}").Transform)];
        Transform[] given = [.. points];
        // The test host's stream, which nothing has drawn from yet.
        var twin = new RandomSource(seed: 1);

        Transform[] shuffled = MapWeaponConfig.ShuffleArray(points);

        Assert.Equal(given, points);
        Assert.Equal(given, shuffled.OrderBy(point => point.InstanceId));
        // Five draws bring the twin level with the shared stream; a shuffle that drew only four
        // times would make the next bits differ.
        foreach (var _ in points)
            twin.NextBits();
        Assert.Equal(twin.NextBits(), Rng.Shared.NextBits());
    }
}
