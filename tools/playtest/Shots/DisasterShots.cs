namespace Dunegale.Playtest;

/// <summary>Each disaster at its height, from the camera of a player who is watching it.</summary>
public sealed class DisasterShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            Of(DisasterType.Tornado, map: 0, seconds: 12, _ => Scenes.Find<TornadoPhysics>()!.Transform.Position),
            Of(DisasterType.FlashFlood, map: 1, seconds: 13),
            Of(DisasterType.Tsunami, map: 1, seconds: 15.5f, _ => Vec3.Back * 200),
            Of(DisasterType.Lava, map: 0, seconds: 10),
            Of(
                DisasterType.MeteorShower,
                map: 2,
                seconds: 8,
                when: () =>
                    Scenes.FindAll<MeteorItem>().Any(rock => IsInView(rock) && rock.Transform.Position.Y is > 2 and < 8)
            ),
            Of(DisasterType.Earthquake, map: 2, seconds: 22),
            Of(DisasterType.Blizzard, map: 5, seconds: 8),
            Of(DisasterType.Sandstorm, map: 3, seconds: 15.5f),
            Of(DisasterType.AcidRain, map: 4, seconds: 7),
            Of(DisasterType.VolcanicEruption, map: 0, seconds: 11, _ => Vec3.Forward * 48),
            Of(DisasterType.DeadlyVirus, map: 4, seconds: 30),
            Of(DisasterType.Avalanche, map: 5, seconds: 13, _ => Vec3.Forward * 62),
            Of(
                DisasterType.ThunderStorm,
                map: 3,
                seconds: 6,
                when: () =>
                    Scenes.Find<Lightning>()!._bolt.ActiveSelf
                    && Scenes.Find<MapThunderStormView>() is { } storm
                    && IsInView(storm._thunderStormEffect)
            ),
            Of(DisasterType.Fire, map: 0, seconds: 8, _ => Scenes.Find<MapFireView>()!.FireParts[0].Transform.Position),
        ];

    private static Shot Of(
        DisasterType type,
        int map,
        float seconds,
        Func<Playthrough, Vec3>? subject = null,
        Func<bool>? when = null
    ) =>
        new(
            $"disaster-{string.Concat($"{type}".Select(letter => char.IsUpper(letter) ? $"-{char.ToLowerInvariant(letter)}" : $"{letter}"))[1..]}",
            game =>
            {
                game.ReachHome();
                game.EnterDisaster(type, map);
                var trial = new DisasterTrial(game, heeds: true);
                // From indoors there is nothing to see, so the watcher leaves the spawn point only to get above the water.
                if (type is DisasterType.FlashFlood or DisasterType.Tsunami or DisasterType.Lava)
                    trial.PlayUntil(() => Clock.Time > trial.StartedAt + seconds - 2);
                game.Player.Status.SetInvincible(true);
                game.WaitFor("the moment", () => Clock.Time > trial.StartedAt + seconds - 2, 60);
                game.Pilot.LookAt(subject?.Invoke(game) ?? Vec3.Zero);
                game.WaitFor("the moment", () => Clock.Time > trial.StartedAt + seconds && when?.Invoke() != false, 30);
                game.Frames(3);
            }
        );

    private static bool IsInView(Component subject) =>
        Camera.Main!.WorldToViewport(subject.Transform.Position)
            is { X: > 0.2f and < 0.8f, Y: > 0.3f and < 0.85f, Z: > 8 and < 36 };
}
