/*
 * Measures how much of the counted play time the player spends hidden, and prints totals,
 * breakdowns and the worst rounds. Run has two roles: without --part it starts this same command
 * once per part and reads what those processes print; with --part it is one of those processes,
 * and SightRounds.PlayPart plays and prints. The printed lines are therefore the protocol between
 * the two, with SightTally.ToLine and FromLine as its two ends. Report comes before the --bars
 * check, so a failed check still leaves the figures on the console.
 */
using System.Globalization;

namespace Dunegale.Playtest;

/// <summary>Measures how often, and for how long, the player is out of sight, and whether every ladder lets them off at the top.</summary>
public sealed class SightCommand : ICommand
{
    private const int WorstShown = 8;

    public string Usage =>
        "sight [--seeds N] [--quick] [--film DIR] [--bars] [--part NAME [--map MAP] [--conduct HOW]]";

    /// <summary>What the measurement must reach for --bars to pass.</summary>
    public const float MostHiddenPercent = 0.5f;
    public const float LongestHiddenSeconds = 0.25f;

    public void Run(Arguments arguments)
    {
        // Zero or a negative count becomes one seed.
        int seeds = Math.Max(arguments.Number("--seeds", 1), 1);
        bool isQuick = arguments.Has("--quick");
        string? film = arguments.Text("--film");
        // This branch must return before the code below, or each part's process would start
        // processes for all the parts again.
        if (arguments.Text("--part") is { } part)
        {
            string? map = arguments.Text("--map");
            string? conduct = arguments.Text("--conduct");
            // An absent --map or --conduct lets every round through. The ladders part returns
            // before this filter is consulted.
            SightRounds.PlayPart(
                part,
                seeds,
                isQuick,
                film,
                round => (map is null || round.Map == map) && (conduct is null || round.Conduct == conduct)
            );
            return;
        }

        // The film folder is made absolute so that it names the same place whatever directory a
        // part's process runs in.
        string[] options =
        [
            .. (isQuick ? ["--quick"] : Array.Empty<string>()),
            .. film is null ? [] : (string[])["--film", Path.GetFullPath(film)],
        ];
        // One engine runs at a time in a process, so each part gets a process of its own.
        string[] lines =
        [
            .. SightRounds
                .Parts.AsParallel()
                .WithDegreeOfParallelism(Math.Max(Environment.ProcessorCount / 2, 1))
                .SelectMany(name =>
                    Subprocess.Run(["sight", "--part", name, "--seeds", $"{seeds}", .. options]).Split('\n')
                ),
        ];
        // FromLine gives null for any line that is not a round, and OfType drops those. Parts run
        // in parallel and their output can arrive in any order, so sorting by text keeps the
        // report's order repeatable.
        SightTally[] rounds =
        [
            .. lines
                .Select(SightTally.FromLine)
                .OfType<SightTally>()
                .OrderBy(round => round.ToLine(), StringComparer.Ordinal),
        ];
        Report(rounds, Console.Out);

        foreach (string ladder in lines.Where(line => line.StartsWith("ladder ", StringComparison.Ordinal)))
            Console.WriteLine(ladder);
        // Single throws unless exactly one line has the form "ladders LEFT TOTAL", which the
        // ladders part prints once when it finishes.
        var (leftAtTop, total) = lines
            .Select(line => line.Split(' '))
            .Where(words => words is ["ladders", _, _])
            .Select(words =>
                (int.Parse(words[1], CultureInfo.InvariantCulture), int.Parse(words[2], CultureInfo.InvariantCulture))
            )
            .Single();
        Print(Console.Out, "ladders_left_at_top", $"{leftAtTop}/{total}");

        if (arguments.Has("--bars"))
        {
            var (percent, longest) = (HiddenPercent(rounds), rounds.Max(round => round.LongestHidden));
            // The limits themselves pass: 1 hidden frame in 200 is exactly 0.5% and is accepted. A
            // single ladder climb that fails is enough to fail the run.
            if (percent > MostHiddenPercent || longest > LongestHiddenSeconds || leftAtTop < total)
                throw new PlaytestFailure(
                    $"the player hidden at most {MostHiddenPercent}% of the time and {LongestHiddenSeconds} s at a stretch, and off every ladder at the top"
                );
        }
    }

    private static void Report(SightTally[] rounds, TextWriter output)
    {
        Print(output, "rounds", rounds.Length);
        Print(output, "frames_counted", rounds.Sum(round => round.Counted));
        Print(output, "hidden_percent", HiddenPercent(rounds).ToString("F2", CultureInfo.InvariantCulture));
        Print(
            output,
            "longest_hidden_s",
            rounds.Max(round => round.LongestHidden).ToString("F2", CultureInfo.InvariantCulture)
        );
        Groups("mode", round => round.Mode);
        Groups("disaster", round => round.Disaster);
        Groups("map", round => round.Map);
        Groups("conduct", round => round.Conduct);
        int rank = 1;
        // Ranked by longest single spell, not by share of time hidden; ties keep the text order
        // set in Run.
        foreach (SightTally worst in rounds.OrderByDescending(round => round.LongestHidden).Take(WorstShown))
            Print(
                output,
                $"worst_{rank++}",
                FormattableString.Invariant(
                    $"{worst.LongestHidden:F2}s {worst.Mode}/{worst.Disaster}/{worst.Map}/{worst.Conduct} from frame {worst.LongestFrom} behind {worst.Cover}, hidden {worst.HiddenPercent:F1}%"
                )
            );

        void Groups(string kind, Func<SightTally, string> key)
        {
            // A key of "-" marks a property the round does not have, such as the disaster in other
            // modes, so it gets no group. The most hidden group comes first.
            foreach (
                var group in rounds
                    .GroupBy(key)
                    .Where(group => group.Key != "-")
                    .OrderByDescending(group => HiddenPercent([.. group]))
            )
                Print(
                    output,
                    $"hidden_percent_{kind}_{group.Key}",
                    FormattableString.Invariant(
                        $"{HiddenPercent([.. group]):F2} longest {group.Max(round => round.LongestHidden):F2}s"
                    )
                );
        }
    }

    /// <summary>
    /// Sums frames before dividing, so long rounds weigh more than short ones: 10 hidden of 100 and
    /// 0 of 900 give 1%, not the 5% that averaging the two rounds would. With no counted frames the
    /// answer is 0.
    /// </summary>
    private static float HiddenPercent(SightTally[] rounds)
    {
        int counted = rounds.Sum(round => round.Counted);
        return counted == 0 ? 0 : 100f * rounds.Sum(round => round.Hidden) / counted;
    }

    private static void Print(TextWriter output, string name, object value) =>
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value}"));
}
