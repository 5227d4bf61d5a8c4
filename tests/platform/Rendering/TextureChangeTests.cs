/*
 * Checks which rows of a texture are reported as changed since an earlier copy, which decides
 * between a partial and a whole upload. MarkCopied sets the starting point, and Version must be
 * read after it to ask about later changes.
 */
namespace Dunegale.Platform.Tests;

using Dunegale.Platform.Rendering;

public sealed class TextureChangeTests
{
    [Fact]
    public void ACopyNeedsOnlyTheRowsChangedSinceIt()
    {
        var texture = new Texture(8, 100);
        texture.MarkCopied();
        int copied = texture.Version;
        texture.Apply(10, 5);
        texture.Apply(40, 2);

        Assert.True(texture.ChangedRowsSince(copied, out int first, out int count));
        // Rows 10 to 14 and 40 to 41 are reported as one span, 10 to 41, which is 32 rows
        // including the untouched ones between.
        Assert.Equal((10, 32), (first, count));
        // An older copy missed changes that were never counted.
        Assert.False(texture.ChangedRowsSince(copied - 1, out _, out _));
    }

    [Fact]
    public void AWholeChangeOrAChangeBeforeAnyCopyMustBeSentWhole()
    {
        var texture = new Texture(8, 100);
        texture.Apply(10, 5);
        Assert.False(texture.ChangedRowsSince(0, out _, out _));

        texture.MarkCopied();
        int copied = texture.Version;
        texture.Apply(10, 5);
        texture.Apply();
        // A partial change after a whole one must not narrow the answer back down to its own 5
        // rows.
        texture.Apply(20, 5);
        Assert.False(texture.ChangedRowsSince(copied, out _, out int count));
        Assert.Equal(100, count);
    }
}
