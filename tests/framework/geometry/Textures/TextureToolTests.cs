/*
 * Tests pixel tools: a writer that tracks its changed rectangle, a twirl effect with its
 * interactive demonstration, a blur and a mask. The writer keeps its own pixels and copies only
 * the changed rectangle to a texture, so tests clear that rectangle before measuring the next
 * step. The mask is tested for its combining operations and for its progress towards being done.
 */
using static Corvane.TextureMask.MaskOperation;

namespace Corvane.Tests;

public class TextureToolTests : EngineTest
{
    [Fact]
    public void OnlyTheChangedRectangleReachesTheTexture()
    {
        Texture texture = Texture.Painted(16, 16, _ => Color.Blue);
        var writer = new TextureWriter(16, 16) { [3, 4] = Color.Red, [6, 9] = Color.Red };
        // Columns 3 to 6 and rows 4 to 9 make a rectangle of 4 by 6.
        Assert.Equal(new(3, 4, 4, 6), writer.dirtyRect);

        writer.Write(texture);

        // The whole rectangle is copied, including pixels that were never set. The writer had not
        // read the texture, so all 24 lose their blue.
        Assert.Equal((Color.Red, 256 - 24), (texture[6, 9], texture.Pixels.Count(pixel => pixel.B == 255)));
        Assert.False(writer.IsDirty());
        writer.Read(new(4, 4));
        Assert.Equal(["Mismatch size"], Host.TakeErrors());
    }

    [Fact]
    public void BlocksGoInAndOutAndAreClippedAtTheBorder()
    {
        var writer = new TextureWriter(4, 4);
        Color[] block = [Color.Red, Color.Green, Color.Blue, Color.White];

        writer.SetColors1D(block, 2, 2, 1);
        Assert.Equal(block, writer.GetColors1D(2, 1, 2, 2));
        // The area runs from x = 3 to 5, and columns beyond the border repeat the last one, so [2,
        // 0] reads the white pixel at (3, 2).
        Assert.Equal(Color.White, writer.GetColors2DClamped(new(3, 2, 3, 1))[2, 0]);

        writer.DirtyNone();
        // Shifted by -1 in both directions, only the block's last pixel lands on the texture, at
        // (0, 0).
        writer.SetColors2DClamped(writer.GetColors2D(2, 1, 2, 2), -1, -1);
        Assert.Equal((Color.White, new IntRect(0, 0, 1, 1)), (writer[0, 0], writer.dirtyRect));
        // Without clamping, a block 2 wide at x = 3 would need column 4 of a texture that ends at
        // 3.
        Assert.Throws<ArgumentOutOfRangeException>(() => writer.SetColors1D(block, 2, 3, 0));

        // An area clipped to nothing still counts as changed.
        writer.DirtyNone();
        writer.DirtyAdd(new IntRect(20, 20, 5, 5), clamped: true);
        Assert.True(writer.IsDirty());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATwirlTurnsTheMiddleOfItsCircleAndNothingOutside(bool blending)
    {
        var writer = new TextureWriter(64, 64);
        writer.Read(Texture.Painted(64, 64, uv => uv.Y > 0.5f ? Color.Red : Color.Blue));
        var liquify = new TextureLiquify { Writer = writer, ColorBlending = blending };

        // The circle reaches only to x = -10, so it misses the texture and nothing is marked as
        // changed.
        liquify.Twirl(-30, 5, 20, 90);
        Assert.False(writer.IsDirty());
        liquify.TwirlNormalized(0.5f, 0.5f, 0.25f, 90);
        // The circle has its centre at 32 and a radius of 16. The quarter turn brings red below
        // the middle line and blue above it.
        Assert.Equal((Color.Red, Color.Blue), (writer[36, 30], writer[27, 33]));
        // The rectangle covers 16 to 48 inclusive, hence 33. Pixel (48, 31) is inside it but just
        // outside the circle, so it keeps its blue.
        Assert.Equal((Color.Blue, new IntRect(16, 16, 33, 33)), (writer[48, 31], writer.dirtyRect));

        writer.DirtyNone();
        liquify.Twirl(0, 63, 5, 200);
        // Around (0, 63) with radius 5, only x 0 to 5 and y 58 to 63 are on the texture.
        Assert.Equal(new(0, 58, 6, 6), writer.dirtyRect);
    }

    [Fact]
    public void DraggingOverTheDemonstrationLeavesTwirlsThatFade()
    {
        Camera camera = new SceneObject().AddChild("Camera", new(0.5f, 2, 0.5f), new(90, 0, 0)).Add<Camera>();
        var holder = new SceneObject();
        var demo = holder.Add(
            new TextureLiquifyTest
            {
                sr = holder.Add<SpriteRenderer>(),
                pixelSize = 64,
                twirling = true,
                maxTwirlPoints = 5,
            }
        );
        // Copied into a new array, because the comparison at the end needs the pixels from before
        // the drag.
        Color32[] before = [.. demo.Tex!.Pixels];

        Input.Devices.MouseButton = true;
        // The first step sets the start of the stroke and the second draws across to the other
        // side in one jump.
        foreach (float x in (float[])[0.1f, 0.9f])
        {
            Input.Devices.MousePosition = (Vec2)camera.WorldToScreen(new(x, 0, 0.51f));
            Host.Step();
        }
        Assert.Equal(5, demo.TwirlPoints.Count);
        // The stroke starts far to the left, so points beyond 38 show that the oldest were dropped
        // when the limit of 5 was reached.
        Assert.All(demo.TwirlPoints, twirl => Assert.True(twirl.point is { X: > 38, Y: 32 }));

        Input.Devices.MouseButton = false;
        Host.RunFor(1.1f);
        // The points expire after release, but the change they made to the texture remains.
        Assert.Empty(demo.TwirlPoints);
        Assert.NotEqual(before, demo.Tex.Pixels);
    }

    [Theory]
    [InlineData(2, 1, 2, 100, 100)]
    [InlineData(1, 2, 2, 100, 100)]
    [InlineData(2, 1, 0, 0, 200)]
    public void BlurringAveragesNeighbours(int width, int height, int radius, int first, int second)
    {
        var texture = new Texture(width, height);
        texture.Pixels[1] = new(200, 0, 0);

        _TextureBlur.FastBlur(texture, radius, 1);

        Assert.Equal([first, second], texture.Pixels.Select(pixel => (int)pixel.R));
    }

    [Fact]
    public void BlurringDividesEachSumByTheCount()
    {
        byte[] reds = [190, 66, 196, 249, 66, 3];
        Color32[] row = [.. reds.Select(red => new Color32(red, 0, 0))];

        // Blurs the array in place, which is why the result is read from row.
        _TextureBlur.Blur(row, row.Length, 1, 3, horizontal: true);

        Assert.Equal([151, 176, 154, 132, 136, 135], row.Select(pixel => (int)pixel.R));
    }

    [Fact]
    public void AMaskCombinesAmountsWithinEachCellsExemption()
    {
        var mask = new TextureMask(2, doneRatio: 0.5f);
        // An exemption of 0.25 limits cell 0 to 0.75, which is stored as 191 of 255.
        mask.SetNonMaskable(0, 0.25f);

        mask.Modify(
            pixels =>
            {
                mask.Mask(pixels, 0, 1, Set);
                // Cell 1 goes from 0.5 to 0.9, stays there because 0.8 is smaller, and is then
                // lowered to 0.75.
                foreach (var (amount, operation) in new[] { (0.5f, Shift), (0.4f, Shift), (0.8f, Max), (0.75f, Min) })
                    mask.Mask(pixels, 1, amount, operation);
            },
            apply: false
        );

        Assert.Equal(new(191, 0, 0, 191), mask.tex.Pixels[0]);
        // The cells hold 1.5 of a possible 4 - 0.25 = 3.75, which is 0.4. Measured against the
        // required 0.5, that is 0.8 of the way.
        Assert.Equal((0.4f, 0.8f, false), (mask.maskedRatio, mask.doneRatio, mask.isDone));
        // The change was made without applying it, so the first TryApply has work to do and the
        // second has none.
        Assert.Equal((true, false), (mask.TryApply(), mask.TryApply()));
        Assert.Equal(
            (true, 3, false),
            (mask.GetIndexFloat(0.999f, 0.999f, out int cell), cell, mask.GetIndex(2, 0, out _))
        );
    }

    [Fact]
    public void AMaskFilledInManySmallStrokesIsDone()
    {
        // Rounding errs upwards as often as down, so one mask could be done by luck.
        for (int round = 0; round < 20; round++)
        {
            var mask = new TextureMask(48, doneRatio: 1);
            for (int i = 0; i < mask.length; i += 3)
                mask.SetNonMaskable(i, Rng.Value);

            // Seven strokes reach 0.91 and the eighth would reach 1.04, so cells without an
            // exemption fill up only in the last stroke.
            for (int stroke = 0; stroke < 8; stroke++)
            {
                Assert.False(mask.isDone);
                for (int i = 0; i < mask.length; i++)
                    mask.Mask(mask.tex.Pixels, i, 0.13f, Shift);
            }

            Assert.Equal((1, true), (mask.maskedRatio, mask.isDone));
            mask.Reset();
            Assert.Equal(0, mask.maskedRatio);
        }
    }
}
