/*
 * Measures on screen whether the labels over crowded characters can be read. Each test enters a
 * round, gathers the bots with Huddle and then compares screen rectangles, in most cases through
 * AssertReadable. A rectangle comes from projecting a label's centre and a point one unit above
 * it, which gives the pixels per world unit at that depth. A tag may be hidden to avoid an
 * overlap, so the tests also demand a least number of visible tags; otherwise hiding them all
 * would pass.
 */
namespace Dunegale.Playtest.Tests;

/// <summary>Names, bars and numbers over a huddle of characters.</summary>
public sealed class CrowdTagTests : IDisposable
{
    private readonly Playthrough _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TagsOverABattlefieldHuddleAreLiftedApartOrLeftOut()
    {
        _game.ReachHome();
        _game.EnterRound(Battlefield.Mode);
        _game.PickCard();
        _game.Wait(1);
        Huddle(4, 1.2f);

        AssertReadable(shownAtLeast: 3);
    }

    [Fact]
    public void BlindShootNumbersOfPlayersStandingCloseDoNotCoverEachOther()
    {
        _game.EnterRound(PlaygroundModes.BlindShoot);
        _game.WaitForControls();
        _game.AwaitShots();
        Huddle(3, 0.9f);

        AssertReadable(shownAtLeast: 4);
    }

    [Fact]
    public void ATagBehindTheListOfRivalsIsLeftOutWhileOthersStay()
    {
        _game.ReachHome();
        _game.EnterRound(Battlefield.Mode);
        _game.PickCard();
        _game.Wait(1);
        Huddle(4, 1.2f);
        Camera camera = Camera.Main!;
        Rect rivals = Scenes.FindAll<TagKeepOut>().Single(panel => panel.SceneObject.Name == "Rivals").ScreenArea;
        Bot bot = _game.Round.BotController.Bots[0];
        CrowdTag tag = bot.Transform.GetInChildren<CrowdTag>()!;
        // Stand the bot where its tag, at its usual height, is seen through the lowest row of the list.
        Ray sight = camera.ScreenRay(new Vec2(rivals.Center.X, rivals.YMin + 12));
        // Finds where the line of sight crosses the horizontal plane at the tag's resting height;
        // a ray that misses the plane would leave no spot to use.
        Assert.True(new Plane(Vec3.Up, tag.LabelAtRest).Raycast(sight, out float reach));
        Vec3 spot = sight.PointAt(reach);
        // The resting label travels with the bot, so moving the bot by the label's missing
        // distance brings the label to the spot.
        bot.Transform.Position += spot - tag.LabelAtRest;
        _game.Wait(1);

        Assert.False(tag.Label.Enabled, "A name shows through the list of rivals.");
        AssertReadable(shownAtLeast: 3);
    }

    [Fact]
    public void NamesOfBotsAroundAWeaponChestStepUpFromItsSigns()
    {
        _game.ReachHome();
        _game.EnterDisaster(DisasterType.Earthquake, map: 1);
        _game.WaitForControls();
        WeaponChest chest = Scenes
            .FindAll<WeaponChest>()
            .MinBy(chest => Vec3.Distance(chest.Transform.Position, _game.Pilot.Position))!;
        // Standing 4 units back from the chest along the view makes Huddle's middle, 4 units
        // ahead, fall on the chest itself.
        _game.Player.Transform.Position =
            chest.Transform.Position - _game.Player.Camera.Transform.Forward.Flat.Normalized * 4;
        Huddle(4, 0.8f);

        Camera camera = Camera.Main!;
        WorldLabel[] signs = [.. chest.GetAllInChildren<WorldLabel>().Where(sign => sign.Enabled)];
        Assert.NotEmpty(signs);
        int shown = 0;
        foreach (CrowdTag tag in Scenes.FindAll<CrowdTag>())
        {
            // A tag that is inactive, disabled or empty covers nothing and does not count as
            // shown.
            if (!tag.Label.SceneObject.ActiveInHierarchy || !tag.Label.Enabled || tag.Label.Text.Length == 0)
                continue;
            shown++;
            foreach (WorldLabel sign in signs)
                Assert.False(
                    Shrunk(AreaOf(tag.Label, camera)).Overlaps(AreaOf(sign, camera)),
                    $"\"{tag.Label.Text}\" covers \"{sign.Text}\"."
                );
        }
        Assert.True(shown >= 2, $"Only {shown} tags are shown.");
    }

    /// <summary>
    /// Gives the label's rectangle in screen pixels. A label 2 units wide and 0.5 high, at 40
    /// pixels per unit, reaches 40 pixels to each side of its centre and 10 up and down.
    /// </summary>
    private static Rect AreaOf(WorldLabel label, Camera camera)
    {
        Vec3 centre = camera.WorldToScreen(label.Transform.Position);
        float scale = camera.WorldToScreen(label.Transform.Position + camera.Transform.Up).Y - centre.Y;
        Vec2 half = label.SizeSeenBy(camera) * scale / 2;
        return Rect.FromMinMax(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }

    /// <summary>Holds the bots still in a tight knot in front of the player.</summary>
    private void Huddle(float ahead, float spread)
    {
        Vec3 middle = _game.Pilot.Position + _game.Player.Camera.Transform.Forward.Flat.Normalized * ahead;
        foreach (var (index, bot) in _game.Round.BotController.Bots.Index())
        {
            // The stun lasts longer than the checks that follow, so the bots do not walk out of
            // the knot.
            bot.Status.InvokeAddStatusEffect(
                new StatusEffectInfo.Builder().WithDuration(20).Build(bot.Transform, StatusEffect.Stunned)
            );
            // Places are a sixth of a turn apart, at half the spread for even indexes and one and
            // a half for odd. With a spread of 1.2 the distances are 0.6 and 1.8; index 6 would
            // land on the place of index 0.
            float turn = index * MathF.Tau / 6;
            bot.Transform.Position =
                middle + new Vec3(MathF.Cos(turn), 0, MathF.Sin(turn)) * spread * (index % 2 + 0.5f);
        }
        _game.Wait(1);
    }

    /// <summary>
    /// Collects the marks first, then adds the tags one at a time, checking each against everything
    /// gathered before it. Each pair that involves a tag is therefore compared once, while marks
    /// are not compared with each other.
    /// </summary>
    private static void AssertReadable(int shownAtLeast)
    {
        Camera camera = Camera.Main!;
        List<(string Text, Rect Area)> shown = [];
        foreach (CrowdMark mark in Scenes.FindAll<CrowdMark>())
        {
            Vec3 centre = camera.WorldToScreen(mark.Transform.Position);
            float scale = camera.WorldToScreen(mark.Transform.Position + camera.Transform.Up).Y - centre.Y;
            // The mark already reports half its size, so there is no division by two here as there
            // is for labels.
            Vec2 half = mark.HalfSizeSeenBy(camera) * scale;
            // A mark without a label still gets a text, because a null text is how the search
            // below reports that nothing was covered.
            shown.Add(
                (
                    mark._label?.Text ?? "the player's pointer",
                    Rect.FromMinMax(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y)
                )
            );
        }
        // Remembers how many entries are marks, so that the final count is of tags alone.
        int signs = shown.Count;
        foreach (CrowdTag tag in Scenes.FindAll<CrowdTag>())
        {
            WorldLabel label = tag.Label;
            if (!label.SceneObject.ActiveInHierarchy || !label.Enabled || label.Text.Length == 0)
                continue;
            Vec3 centre = camera.WorldToScreen(label.Transform.Position);
            float scale = camera.WorldToScreen(label.Transform.Position + camera.Transform.Up).Y - centre.Y;
            // The name under a blind-shoot number is wider than the number.
            Vec2 size = new Vec2(WidestLine(tag, camera), label.SizeSeenBy(camera).Y) * scale;
            // The lower edge also takes in what hangs beneath the label. With the centre at 200, a
            // height of 20 pixels, Below at 0.5 and 40 pixels per unit, the area runs from 170 to
            // 210.
            Rect area = Rect.FromMinMax(
                centre.X - size.X / 2,
                centre.Y - size.Y / 2 - tag.Below * scale,
                centre.X + size.X / 2,
                centre.Y + size.Y / 2
            );
            (string Text, Rect Area) covered = shown.Find(other => other.Area.Overlaps(Shrunk(area)));
            // Find returns a default tuple when no area overlaps, so a null text means the tag is
            // clear.
            Assert.True(covered.Text is null, $"\"{label.Text}\" covers \"{covered.Text}\".");
            shown.Add((label.Text, area));
        }
        Assert.True(shown.Count - signs >= shownAtLeast, $"Only {shown.Count - signs} tags are shown.");
    }

    /// <summary>
    /// Max throws on an empty sequence, so the tag needs at least one visible line with text.
    /// </summary>
    private static float WidestLine(CrowdTag tag, Camera camera) =>
        tag
            .SceneObject.GetAllInChildren<WorldLabel>()
            .Where(line => line.Enabled && line.SceneObject.ActiveInHierarchy && line.Text.Length > 0)
            .Max(line => line.SizeSeenBy(camera).X);

    // A pixel of anti-aliasing where two tags meet is no overlap.
    private static Rect Shrunk(Rect area) =>
        Rect.FromMinMax(area.XMin + 1, area.YMin + 1, area.XMax - 1, area.YMax - 1);
}
