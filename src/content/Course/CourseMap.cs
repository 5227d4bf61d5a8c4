namespace Dunegale.Content;

/// <summary>Builds a stage from its plan: land, checkpoints, routes, kill floor, chests and the way out.</summary>
internal static class CourseMap
{
    /// <summary>How far a runner falls below the lowest platform in play before it is lost.</summary>
    private const float FatalDrop = 5;

    /// <summary>Bots this many checkpoints behind still have the floor beneath them; one more and a fall brings them forward.</summary>
    private const int LegsKeptBehind = 3;

    public static void Add(GamePlayControllerView round, CoursePlan plan, bool hasExitChest)
    {
        SceneObject map = round.SceneObject.AddChild("Map");
        // The sun stands behind the runners, so that what lies ahead is lit.
        map.Add(new FixedSky { Sky = plan.Theme.Sky, SunDirection = new(0.35f, -0.85f, -0.35f) });
        SceneObject[] islands = AddLand(map, plan);
        foreach ((int index, Foothold island) in plan.Islands.Index())
        {
            SceneObject checkpoint = CourseCheckpoints.Add(
                islands[index],
                island,
                index,
                new RunningLine(plan, island).Pole
            );
            KeyEventData[] routes =
                index < islands.Length - 1 ? [CourseRoutes.For(plan.Leg(index))] : CourseRoutes.Strolls(island);
            checkpoint.Add(new Waypoint { waypoints = routes });
        }
        Collider gate = AddGate(islands[^1], plan.Theme);

        MapControllerView view = round.AddMapView(map);
        view.WithSubViews(nameof(MapController.MapCheckpoint), map.Add<MapCheckpointView>());
        view.WithSubViews(nameof(MapController.Self), AddKillFloor(map, plan), map.Add<MapWaypointView>());
        view.WithSubViews(
            nameof(MapController.MapSecretChest),
            map.Add(
                new SkinSecretChestView
                {
                    _skinReward = Wardrobe.RandomSkin,
                    secretChest = AddChest(map),
                    _offset = RunningLine.ChestOffset,
                }
            )
        );
        if (hasExitChest)
            view.WithSubViews(
                nameof(MapController.MapSecretChest),
                map.Add(
                    new SecretChestView_ExitSkin
                    {
                        _skinReward = Wardrobe.RandomSkin,
                        secretChest = AddExitChest(islands[^1], gate),
                    }
                )
            );
    }

    /// <summary>The platforms and the scenery, each checkpoint's island with the platforms after it in an area of their own.</summary>
    /// <returns>The islands.</returns>
    public static SceneObject[] AddLand(SceneObject map, CoursePlan plan)
    {
        (CoursePlatforms platforms, CourseScenery scenery) = (new(plan.Theme), new(plan.Theme));
        List<SceneObject> islands = [];
        SceneObject area = map;
        foreach (Foothold foothold in plan.Footholds)
        {
            if (foothold.Kind != FootholdKind.Island)
            {
                platforms.Add(area, foothold);
                continue;
            }
            area = map.AddChild($"Area {islands.Count}");
            islands.Add(platforms.Add(area, foothold));
            scenery.Plant(islands[^1], foothold, new(plan, foothold));
        }
        scenery.Surround(map, plan);
        return [.. islands];
    }

    private static MapFloorView AddKillFloor(SceneObject map, CoursePlan plan)
    {
        const float Depth = 200;
        SceneObject floors = map.AddChild("Floors");
        Foothold[] islands = plan.Islands;
        for (int index = 0; index < islands.Length; index++)
        {
            Foothold rearmost = islands[Math.Max(0, index - LegsKeptBehind)];
            float lowest = plan.Footholds.SkipWhile(foothold => foothold != rearmost).Min(foothold => foothold.Top.Y);
            SceneObject floor = floors.AddChild($"Floor {index}", islands[index].Top with { Y = lowest - FatalDrop });
            floor.Add(new FloorConfig { _killHolder = floor.Transform, _miniumCheckpoint = index });
        }

        // Deep, so that a bot which respawns below it is caught as well.
        SceneObject kill = floors.AddChild("Kill floor", Vec3.Down * FatalDrop);
        (kill.Layer, kill.Tag) = (GameLayers.Sensor, TagName.TrapTag);
        kill.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vec3.Down * Depth / 2,
                Size = new(1000, Depth, 1000),
            }
        );
        return floors.Add(new MapFloorView { _platformKill = kill.Transform });
    }

    private static Collider AddGate(SceneObject island, CourseTheme theme)
    {
        const float HalfWidth = 2.6f;
        SceneObject gate = island.AddChild("Gate", Vec3.Forward * 4.2f);
        gate.Layer = GameLayers.Sensor;
        gate.Show(CourseModels.Gate(theme, HalfWidth));
        gate.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = new(0, 2, 0.3f),
                Size = new(2 * HalfWidth, 4, 0.2f),
            }
        );
        // The next stage starts at its first checkpoint.
        gate.Add<ResetCheckpoint>();
        gate.Add<NextStageCheckpoint>();
        return gate.Require<Collider>();
    }

    /// <summary>It stands before the gate, which is the way on for a player who owns every character already.</summary>
    private static SecretChest AddExitChest(SceneObject island, Collider gate)
    {
        SecretChest chest = AddChest(island);
        chest.Transform.LocalPosition = Vec3.Forward * 2.9f;
        chest.SceneObject.Require<BoxCollider>().Size = new(6, 6, 1.4f);
        chest.SceneObject.Add(new GateLock { Gate = gate });
        return chest;
    }

    /// <summary>Faces back along the course, and stays off until its view has a character to put in it.</summary>
    private static SecretChest AddChest(SceneObject parent)
    {
        SceneObject chest = parent.AddChild("Secret chest");
        chest.Layer = GameLayers.Sensor;
        chest.SetActive(false);
        SceneObject box = chest.AddChild("Box", localEulerAngles: Vec3.Up * 180);
        box.Transform.LocalScale = Vec3.One * 1.5f;
        box.Show(ChestModel.Base, Material.Glowing(Color.White, 0.1f));
        SceneObject prize = box.AddChild("Prize", Vec3.Up * 0.45f);
        prize.Transform.LocalScale = Vec3.One * 0.55f;
        prize.Add(new Ambling { Bob = Vec3.Up * 0.06f, Period = 1.6f });
        chest.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vec3.Up,
                Size = new(1.5f, 2, 1.2f),
            }
        );
        return chest.Add(new SecretChest { container = prize.Transform });
    }
}
