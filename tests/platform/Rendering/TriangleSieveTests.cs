namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Maths;
using Dunegale.Platform.Rendering;

public sealed class TriangleSieveTests : EngineTest
{
    [Fact]
    public async Task ATriangleReachingFarPastThePictureIsKeptAtOnce()
    {
        // A corner close to the eye's plane lands millions of pixels away, beyond what a pixel index can hold; the
        // camera brushing a wall meets such triangles, and telling them from specks once held the frame for seconds.
        var mesh = new Mesh();
        mesh.Vertices.AddRange([new(0, 0, 0), new(0.01f, 0.15f, 0), new(1e9f, 0.01f, 0)]);
        mesh.Triangles.AddRange([0, 1, 2, 0, 1, 2, 0, 1, 2]);
        var sieve = new TriangleSieve();
        sieve.Aim(Mat4.Identity, new Vec2Int(64, 36), isMultisampled: false);

        var sifting = Task.Run(() =>
            sieve.Sift(new DrawState(mesh, 0, null, default, default, DrawOptions.None), Mat4.Identity)
        );

        // Past the wait, the sieve is still trying the centres between the corners.
        await sifting.WaitAsync(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken);
        Assert.Equal([0, 1, 2, 0, 1, 2, 0, 1, 2], sieve.Triangles.ToArray());
    }
}
