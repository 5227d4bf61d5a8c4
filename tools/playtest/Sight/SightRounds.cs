namespace Dunegale.Playtest;

/// <summary>The rounds that the sight measurement plays: each a mode, a map or stage, and a way of playing.</summary>
public static class SightRounds
{
    /// <summary>Long enough for any round to end by itself.</summary>
    private const float LongestStay = 80;

    public const string Heeds = "heeds";
    public const string Defies = "defies";
    public const string Random = "random";
    public const string Sensible = "sensible";

    /// <summary>The names of the parts that run side by side: a disaster each, then every other mode.</summary>
    public const string LaddersPart = "ladders";

    public static IEnumerable<string> Parts =>
        Enum.GetNames<DisasterType>()
            .Prepend(LaddersPart)
            .Concat(Enumerable.Range(0, Counted(() => OtherModes.Length)).Select(index => $"mode-{index}"))
            .Concat(ModeTrial.All.Select(trial => $"{TrialPart}{trial.Name}"));

    // The other modes played by balance's sensible player, as well as at random.
    private const string TrialPart = "trial-";

    /// <summary>Content is counted inside a run of the engine, which needs one of its own.</summary>
    private static T Counted<T>(Func<T> count)
    {
        using var game = new Playthrough();
        return count();
    }

    public static GameModeCSO[] OtherModes =>
        [.. GameTypes.Manager.GameTypes.SelectMany(type => type.GameModes).Where(mode => mode != GameTypes.Disasters)];

    /// <summary>Plays the rounds of one part and prints a tally of each.</summary>
    private static Func<SightTally, bool> _chosen = _ => true;

    public static void PlayPart(string part, int seeds, bool isQuick, string? film, Func<SightTally, bool> chosen)
    {
        _chosen = chosen;
        if (part == LaddersPart)
        {
            var (left, total) = LadderSurvey.Run(Console.Out);
            Console.WriteLine(FormattableString.Invariant($"ladders {left} {total}"));
            return;
        }
        for (int seed = 1; seed <= seeds; seed++)
        {
            if (part.StartsWith(TrialPart, StringComparison.Ordinal))
                PlayTrial(ModeTrial.All.Single(trial => trial.Name == part[TrialPart.Length..]));
            else if (part.StartsWith("mode-", StringComparison.Ordinal))
                PlayMode(int.Parse(part[5..], System.Globalization.CultureInfo.InvariantCulture));
            else
                PlayDisaster(Arguments.Disaster(part));

            void PlayMode(int index)
            {
                var (name, stages) = Counted(() =>
                    (Named(OtherModes[index].DisplayName), OtherModes[index].Config.Length)
                );
                foreach (int stage in isQuick ? [(seed - 1) % stages] : Enumerable.Range(0, stages))
                    Play(
                        seed,
                        new(name, "-", $"stage-{stage + 1}", Random),
                        film,
                        (game, random) =>
                        {
                            game.EnterRound(OtherModes[index], stage);
                            PlayAtRandom(game, random);
                        }
                    );
            }

            void PlayTrial(ModeTrial trial) =>
                Play(
                    seed,
                    new(trial.Name, "-", "-", Sensible),
                    film,
                    (game, _) => trial.Play(game, new Reflexes(seed))
                );

            void PlayDisaster(DisasterType type)
            {
                var (disasters, maps) = Counted(() =>
                    (Named(GameTypes.Disasters.DisplayName), GameTypes.Disasters.Config.Length)
                );
                string[] conducts = isQuick ? [seed % 2 == 1 ? Heeds : Defies, Random] : [Heeds, Defies, Random];
                foreach (int map in isQuick ? [((int)type + seed - 1) % maps] : Enumerable.Range(0, maps))
                foreach (string conduct in conducts)
                    Play(
                        seed,
                        new(disasters, type.ToString(), $"map-{map + 1}", conduct),
                        film,
                        (game, random) =>
                        {
                            game.EnterDisaster(type, map);
                            if (conduct == Random)
                                PlayAtRandom(game, random);
                            else
                                new DisasterTrial(game, conduct == Heeds).PlayOut();
                        }
                    );
            }
        }
    }

    private static void Play(int seed, SightTally tally, string? film, Action<Playthrough, RandomSource> play)
    {
        if (!_chosen(tally))
            return;
        using var game = new Playthrough(seed, film is null ? Viewing.None : Viewing.Glimpses);
        game.Step($"{tally.Disaster} {tally.Mode} {tally.Map} {tally.Conduct}, seed {seed}");
        // The sensible player finds its own way from the launch, as it does in balance.
        if (tally.Conduct != Sensible)
            game.ReachHome();
        using (new SightWatch(game, tally, film))
            play(game, new RandomSource(seed));
        Console.WriteLine(tally.ToLine());
    }

    private static void PlayAtRandom(Playthrough game, RandomSource random) =>
        new Monkey(game, random).Play(LongestStay);

    private static string Named(string name) => name.Replace(' ', '-');
}
