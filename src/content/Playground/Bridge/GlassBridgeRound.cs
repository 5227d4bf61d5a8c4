/*
 * Builds the whole round under root: scenery and panes go into "Map", then CrossingRound.Assemble
 * adds the rules, screen and characters, and Frame sets the camera last because it searches the
 * finished round for its rig.
 */
namespace Dunegale.Content;

/// <summary>The glass bridge: fourteen guesses between one tower and the next.</summary>
internal static class GlassBridgeRound
{
    public static void Build(SceneObject root)
    {
        SceneObject set = root.AddChild("Map");
        CrystalGorge.AddTo(set);
        var (left, right) = GlassPanels.AddTo(set);
        // The guide below holds this same view, so both work on one bridge.
        var bridge = new MapGlassBridgeView { _leftContainer = left, _rightContainer = right };
        CrossingRound
            .Assemble(
                root,
                nameof(MapController.MapGlassBridge),
                bridge,
                new GlassBridgeGuide { _bridge = bridge, _farSide = GlassPanels.FarSide },
                CrystalGorge.Finish,
                "One pane of each pair breaks!"
            )
            .Frame(new Orbit(Height: 5.8f, Radius: 7.5f), aimHeight: 3);
    }
}
