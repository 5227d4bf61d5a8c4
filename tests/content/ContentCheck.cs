/*
 * Gathers the registered scenes and loaded assets into a ContentInventory and has Faults turn
 * whatever is wrong in it into sentences. One test demands that shipped content yields none, and
 * another passes deliberately broken content through the same method to prove that the checks do
 * find things. A third compares the game's concrete view, popup, start stage and trigger listener
 * types with those that content holds.
 */
using Corvane.DataBinder;

namespace Dunegale.Content.Tests;

/// <summary>Proves the wiring that the compiler cannot: everything that content names by text, or might leave out.</summary>
public sealed class ContentCheck : EngineTest
{
    /// <summary>
    /// Compared in order with the types that are found unplaced, so entries must follow the order
    /// of the assembly's types. An entry that gets placed after all fails the test too.
    /// </summary>
    private static readonly Type[] _unusable =
    [
        // Blind shoot holds its camera still while the shots are fired, and elsewhere the usual view turns as this would.
        typeof(CameraControllerMoveView_BlindShoot),
        // It needs a navigation agent and keeps the death from the round, and every round of walking bots counts deaths.
        typeof(BotDiedView),
    ];

    [Fact]
    public void EverythingThatShipsIsWired()
    {
        var content = Shipped();

        // An inventory without views would have few faults to show, so this keeps the test from
        // passing on nothing.
        Assert.NotEmpty(content.All<PlayerView>());
        // Items of one list share a place, so the same empty field in two of them gives the same
        // sentence twice.
        string[] faults = [.. Faults(content).Distinct()];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EveryViewPopupAndStartStageThatAGameCanUseIsPlaced()
    {
        Type[] kinds = [typeof(View), typeof(Popup), typeof(StartStage_GameModeSO), typeof(ITriggerListener)];
        Type[] placed = [.. Shipped().All<object>().Select(item => item.GetType()).Distinct()];

        // A type counts as placed when content holds an instance of it or of a type derived from
        // it.
        var unplaced = typeof(Universe)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && kinds.Any(type.IsAssignableTo) && !placed.Any(type.IsAssignableFrom));

        Assert.Equal(_unusable, unplaced);
    }

    [Fact]
    public void EachKindOfFaultIsFound()
    {
        var broken = new Template<Transform>(
            "Broken",
            root =>
            {
                root.Layer = 29;
                root.Add<MapControllerView>().WithSubViews("Nowhere", root.Add<MapLavaView>());
                root.Add(new DespawnAfter { _poolName = "Puddle" });
                root.Add(new CharacterAnimation { _stateName = "Moonwalk" });
            }
        );
        // The repeated id has the eight characters that Faults asks for, so it is reported for
        // being shared by two assets and not for its length.
        var content = new ContentInventory([
            broken,
            new StartStage_NormalSO { BGM = "Silence" },
            new GameModeCSO { _id = "0badf00d" },
            new GameTypeCSO { _id = "0badf00d" },
        ]);

        string faults = string.Join('\n', Faults(content));
        Assert.All(
            ["_lava", "Nowhere", "Puddle", "Moonwalk", "Silence", "layer 29", "0badf00d"],
            name => Assert.Contains(name, faults)
        );
    }

    private static ContentInventory Shipped()
    {
        // Has to come first, because the next line reads the scenes and asset names that are there
        // by then.
        GameContent.Register();
        return new([.. Scenes.Registered, .. Assets.Names.Select(name => Assets.Load<object>(name)!)]);
    }

    private static IEnumerable<string> Faults(ContentInventory content)
    {
        SpawnPool[] pools = [.. content.All<SpawnPool>()];
        IEnumerable<string> sounds = content
            .All<AudioManagerSO>()
            .SelectMany(bank => bank._sfx.Keys.Concat(bank._bgm.Keys));
        // States of all graphs and layers are pooled, so a name is known as soon as any one graph
        // has it.
        IEnumerable<string> states = content
            .All<AnimationGraph>()
            .SelectMany(graph => graph.Layers)
            .SelectMany(layer => layer.States)
            .Select(state => state.Name);
        // The names given to Texts are those of fields or of their properties. Texts leaves out
        // empty strings, so a name that was never filled in is no unknown name here.
        return
        [
            .. content.EmptyReferences.Select(place => $"{place} is empty."),
            .. content.All<View>().SelectMany(view => view.FindWiringFaults()),
            .. content.All<DataBinder>().SelectMany(binder => binder.FindWiringFaults()),
            .. Unknown("pool", content.Texts("PoolName", "_poolName"), pools.Select(pool => pool.PoolName)),
            .. Unknown(
                "pooled template",
                content.Texts("TemplateName", "_characterName"),
                pools.SelectMany(pool => pool.Templates).Select(template => template.Name)
            ),
            .. Unknown("sound", content.Texts("BGM", "Sound"), sounds),
            .. Unknown(
                "ambience",
                content
                    .All<DisasterConfigSO>()
                    .SelectMany(config => config.Audios.Values.Select(name => ((EngineObject)config, name))),
                sounds
            ),
            .. Unknown("animation state", content.Texts("_stateName"), states),
            .. content
                .All<SceneObject>()
                .Where(node => Layers.NameOf(node.Layer) == "")
                .Select(node => $"{node.Transform.Path} is on the unnamed layer {node.Layer}."),
            .. content
                .All<ComposedSO>()
                .GroupBy(asset => asset.ID)
                .Where(id => id.Count() > 1 || id.Key.Length != 8)
                .Select(id => $"The save id \"{id.Key}\" of {string.Join(", ", id)} is repeated or malformed."),
        ];
    }

    /// <summary>
    /// ExceptBy also drops repeated keys, so each unknown name is reported once, with its first
    /// owner. If two components name the missing pool "Puddle", only the first is listed, and the
    /// second shows up once the first is corrected.
    /// </summary>
    private static IEnumerable<string> Unknown(
        string kind,
        IEnumerable<(EngineObject Owner, string Name)> uses,
        IEnumerable<string> known
    ) => uses.ExceptBy(known, use => use.Name).Select(use => $"{use.Owner} names the unknown {kind} \"{use.Name}\".");
}
