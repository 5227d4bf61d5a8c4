namespace Dunegale.Playtest;

/// <summary>Takes the player over the running stage with the stick and the space bar, waiting for what moves or fades.</summary>
/// <param name="hands">A person's lateness, slant and eye; without them the runner is exact.</param>
public sealed class CourseRunner(Playthrough game, Reflexes? hands = null)
{
    private const int AttemptsPerLeg = 4;
    private const float LongestAttempt = 45;
    private const int PressFrames = 3;

    /// <summary>How near to the far tile a ferry has to come before the player leaves it.</summary>
    private const float FerryBerth = 4.5f;

    public int Falls { get; private set; }

    public static CoursePlan Plan => CourseStages.All[SkyCourse.Mode.CurrentStageIndex];
    public static int Reached => SkyCourse.Mode.Progression!.TotalPassed;

    private readonly Eyesight? _eyes = hands is null ? null : new(game, hands.Random);

    private Vec3 Feet => game.Pilot.Position;

    /// <summary>Goes from the home screen straight to a place on the course, for pictures and tests.</summary>
    public static CourseRunner StartAt(Playthrough game, int stage, int checkpoint)
    {
        for (int i = 0; i < stage; i++)
            ((SaveStartStage_NormalSO)SkyCourse.Mode.StartStage).ClearStage();
        SkyCourse.Mode.Progression!.SetTotalPoint(checkpoint);
        SkyCourse.Mode.Progression.SetCheckPoint(checkpoint);
        game.EnterRound(SkyCourse.Mode);
        game.WaitForControls();
        return new(game);
    }

    /// <summary>Runs leg after leg until a checkpoint is reached; the stage's last if none is given.</summary>
    public void RunTo(int? checkpoint = null)
    {
        for (int leg = Reached; leg < (checkpoint ?? Plan.Islands.Length - 1); leg++)
        {
            for (int attempt = 1; !TryLeg(Plan.Leg(leg)); attempt++)
            {
                game.Expect(
                    attempt < AttemptsPerLeg,
                    $"to get from checkpoint {leg} of {Plan.Name} to the next, not to end at {Feet}"
                );
                Falls++;
                WaitForRespawn();
            }
            game.ExpectEqual(leg + 1, Reached, "the checkpoint reached");
        }
    }

    /// <summary>Runs to the stage's end as long as a player would put up with the falls and the time.</summary>
    public bool TryFinish(int mostFalls, float mostSeconds)
    {
        float deadline = Clock.Time + mostSeconds;
        for (int leg = Reached; leg < Plan.Islands.Length - 1; leg = Reached)
        {
            if (TryLeg(Plan.Leg(leg)))
                continue;
            if (++Falls > mostFalls || Clock.Time > deadline)
                return false;
            WaitForRespawn();
        }
        return Clock.Time <= deadline;
    }

    public void WaitForRespawn()
    {
        game.Pilot.Release();
        game.WaitFor(
            "the player to stand again",
            () =>
                !game.Player.Died.IsDead
                && Plan.Islands[Reached].Covers(Feet)
                && game.Player.Move.IsGrounded
                && Feet.Y < Plan.Islands[Reached].Top.Y + 0.1f
        );
    }

    /// <summary>Runs straight at a place until something happens.</summary>
    public void RunAt(Vec3 target, string what, Func<bool> hasHappened)
    {
        for (float deadline = Clock.UnscaledTime + 5; !hasHappened(); game.Pilot.Steer(target - Feet))
            game.Expect(Clock.UnscaledTime < deadline, what);
        game.Pilot.Release();
    }

    private bool TryLeg(Foothold[] leg)
    {
        Dictionary<Foothold, SceneObject> objects = leg.ToDictionary(foothold => foothold, Find);
        // A person goes by where each platform looks to be, misjudged afresh on every try.
        Dictionary<Foothold, Vec2> misjudgements = leg.ToDictionary(
            foothold => foothold,
            _ => _eyes?.Misjudgement() ?? default
        );
        LegGuide guide = new(leg, foothold => foothold with { Top = Seen(objects[foothold], misjudgements[foothold]) });
        Foothold? cleared = null;
        int? pressFrame = null;
        for (float deadline = Clock.Time + LongestAttempt; !game.Player.Died.IsDead && Clock.Time < deadline; )
        {
            SitOutBreaks();
            bool isGrounded = game.Player.Move.IsGrounded && !game.Player.Jump.IsJumping;
            guide.Update(Feet, isGrounded);
            if (guide.IsOnLast && Vec3.Distance(Feet, guide.Current.Top) < 0.9f)
            {
                game.Pilot.Release();
                SitOutBreaks();
                return true;
            }
            Foothold next = Array.Find(leg, foothold => foothold.Name == guide.Next.Name)!;
            if (guide.ShouldJump && next != cleared && MayRestOn(guide.Current))
            {
                WaitForChance(leg[Array.IndexOf(leg, next)..], objects);
                cleared = next;
                continue;
            }
            bool isOnFerry = isGrounded && guide.Current.Detour is not [] && guide.Current.Kind == FootholdKind.Slider;
            // A rider plainly sees the ferry close in on the far tile; the guess is in the leap that follows.
            if (isOnFerry && Vec3.Distance(Where(guide.Current), Where(guide.Next)) > FerryBerth)
            {
                game.Pilot.Release();
                continue;
            }
            game.Devices[Key.Space] = hands is null ? guide.ShouldJump && !game.Devices[Key.Space] : IsLatePress();
            game.Pilot.Steer(hands?.Steer(guide.Direction) ?? guide.Direction);
        }
        return false;

        Vec3 Where(Foothold foothold) =>
            objects[Array.Find(leg, step => step.Name == foothold.Name)!].Transform.Position;

        // A person presses once they have seen that it is time, and holds the key a moment.
        bool IsLatePress()
        {
            if (guide.ShouldJump && pressFrame is null)
                pressFrame = Clock.Frame + hands.PressDelayFrames();
            if (pressFrame is not { } at || Clock.Frame < at)
                return false;
            if (Clock.Frame >= at + PressFrames)
                pressFrame = null;
            return true;
        }
    }

    private Vec3 Seen(SceneObject platform, Vec2 misjudgement) =>
        _eyes?.Judge(platform.Transform.Position, misjudgement) ?? platform.Transform.Position;

    private static bool MayRestOn(Foothold foothold) =>
        foothold.Kind is not (FootholdKind.Glass or FootholdKind.Fader or FootholdKind.Blinker);

    /// <summary>Stands still until the platforms up to the next resting place are there to be jumped on.</summary>
    private void WaitForChance(Foothold[] ahead, Dictionary<Foothold, SceneObject> objects)
    {
        (Foothold next, SceneObject platform) = (ahead[0], objects[ahead[0]]);
        Foothold[] fleeting = [.. ahead.TakeWhile(foothold => !MayRestOn(foothold))];
        (Vec3 before, bool wasThere) = (platform.Transform.Position, true);
        if (!IsChance())
        {
            game.Pilot.Release();
            game.WaitFor($"a chance to jump onto {next.Name}", IsChance, timeout: 25);
            // A person who waited for the moment acts on it that much later.
            if (hands is not null)
                game.Wait(Reflexes.ReactionSeconds);
        }

        bool IsChance()
        {
            Vec3 position = platform.Transform.Position;
            Vec3 pace = (position - before) / HeadlessHost.FrameSeconds;
            bool hasAppeared = platform.ActiveSelf && !wasThere;
            (before, wasThere) = (position, platform.ActiveSelf);
            bool isReady = next.Kind switch
            {
                FootholdKind.Fader or FootholdKind.Blinker => hasAppeared,
                FootholdKind.Slider when next.Detour is [] => pace != Vec3.Zero
                    && Vec3.Distance(position + pace * 0.7f, next.Top) < 0.3f,
                FootholdKind.Slider => Vec3.Distance(position, next.Top - next.Rotation * next.Travel / 2) < 0.1f
                    && Vec3.Dot(pace, next.Top - position) < 0,
                _ => true,
            };
            return isReady && !fleeting.Any(foothold => objects[foothold].Get<GlassHandler>() is { IsBroken: true });
        }
    }

    /// <summary>Checkpoints sometimes offer a breather, which ends in an advert; chests open a popup.</summary>
    private void SitOutBreaks()
    {
        if (Ui.FindClickPoint(game.Round.MoveJoystick) is not null)
            return;
        game.Pilot.Release();
        if (Scenes.Find<EndCheckpointPopup>() is not null)
            game.Click("Continue");
        // A runner off the line may walk into a skin chest, and takes what it offers.
        if (Scenes.Find<SecretChestPopup>() is not null)
        {
            game.Click("Claim");
            game.WaitUntilGone<SecretChestPopup>();
        }
        game.WaitForControls();
    }

    private static SceneObject Find(Foothold foothold) =>
        Scenes.Find<MapControllerView>()!.SceneObject.SelfAndDescendants().First(node => node.Name == foothold.Name);
}
