/*
 * Plays one earthquake round and follows the chests in it from two sides. Listeners set up at the
 * start record, through the whole round, when chests move and how often bots change weapon.
 * Meanwhile the player tries one chest from too far away, from behind a popup, and at last
 * properly; the records are judged at the end.
 */
namespace Dunegale.Playtest;

/// <summary>The chests of a disaster map, from the player's side and the bots'.</summary>
public sealed class WeaponChestHunt()
    : Scenario("weapon-chests", "Takes a chest's weapon for an advert, and sees bots loot and the chests move.")
{
    public override void Play(Playthrough game)
    {
        game.Step("enter a round");
        game.EnterDisaster(DisasterType.Earthquake);
        var chests = Scenes.FindAll<WeaponChest>();
        var (moves, lootings) = (new List<float>(), 0);
        game.Round.BotController.Bots.ForEach(bot => bot.Weapon.OnWeaponChanged += _ => lootings++);
        // The times of the moves count from here, before the controls are given, so the wait for
        // controls is part of them.
        var start = Clock.Time;
        Vec3[] Places() => [.. chests.Select(chest => chest.Transform.Position)];
        var places = Places();
        game.Host.FrameEnded += () =>
        {
            // The old places are read before the new ones are assigned, so one expression compares
            // two frames and remembers the later. Several chests moving in the same frame make one
            // entry.
            if (!places.SequenceEqual(places = Places()))
                moves.Add(Clock.Time - start);
        };
        game.WaitForControls();

        game.Step("click a chest from afar");
        var chest = chests.MinBy(chest => Vec3.Distance(chest.Transform.Position, game.Pilot.Position))!;
        // Noted before the chest is taken, so that the weapon in hand is compared with what was on
        // offer.
        var offered = chest.CurrentCSO;
        game.Pilot.WalkTo(chest.Transform.Position, within: 3);
        game.Pilot.LookAt(chest.Transform.Position);
        Click(game, chest);
        game.Expect(chest.SceneObject.ActiveSelf && !chest._bannerBtn.ActiveSelf, "a chest out of reach to stay shut");

        game.Step("walk up to it and click through the pause popup");
        game.Pilot.WalkTo(chest.Transform.Position, within: 0.8f);
        game.Wait(0.1f);
        game.Expect(chest._bannerBtn.ActiveSelf, "the prompt to show");
        game.Press(Key.Escape);
        // The click lands on the chest's place on the screen while the pause popup is over it, and
        // must not reach the chest.
        Click(game, chest);
        game.Expect(chest.SceneObject.ActiveSelf, "a chest behind a popup to stay shut");
        game.Click("Resume");
        game.WaitUntilGone<PausePopup>();

        game.Step("click it and watch the advert");
        Click(game, chest);
        game.WaitFor("an advert", () => Adverts.FullScreen);
        game.WaitFor("the weapon in hand", () => game.Player.Weapon.CurrentWeaponView!.Name == offered.Name);
        game.Expect(!chest.SceneObject.ActiveSelf, "the chest to be gone");

        game.Step("watch the chests for a minute");
        // Only so that the round runs its full length; the chests are what is being watched.
        game.Player.Status.SetInvincible(true);
        game.WaitFor("three moves", () => moves.Count == 3, timeout: 65);
        // Each move may be up to 1.5 seconds off: 41.2 passes for 40, 41.6 does not.
        game.Expect(
            moves.Zip([20, 40, 60]).All(move => Math.Abs(move.First - move.Second) < 1.5f),
            $"moves at 20, 40 and 60 s, not {string.Join(", ", moves)}"
        );
        game.Expect(chest.SceneObject.ActiveSelf, "the taken chest to be back");
        game.Expect(lootings > 0, "a bot to have taken a weapon");
    }

    /// <summary>
    /// Aims half a unit above the chest's position, turned into screen coordinates, so the click
    /// passes through the real input.
    /// </summary>
    private static void Click(Playthrough game, WeaponChest chest) =>
        game.ClickAt((Vec2)game.Player.Camera.WorldToScreen(chest.Transform.Position + Vec3.Up * 0.5f));
}
