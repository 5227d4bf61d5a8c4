namespace Dunegale.Content;

/// <summary>The jump rope: a boardwalk, swept by a rope that an octopus turns as its mood takes it.</summary>
internal static class JumpRopeRound
{
    public static void Build(SceneObject root)
    {
        SceneObject set = root.AddChild("Map");
        OctopusLagoon.AddTo(set);
        Boardwalk.AddTo(set);
        var guide = new JumpRopeGuide
        {
            _rope = SkippingRope.AddTo(set),
            _nearSide = Boardwalk.NearSide,
            _farSide = Boardwalk.FarSide,
            _ground = GameLayers.Solid,
        };
        CrossingRound
            .Assemble(
                root,
                nameof(MapController.MapJumpRope),
                new MapJumpRopeView(),
                guide,
                Boardwalk.Finish,
                "Jump the rope, reach the finish!"
            )
            .Frame(new Orbit(Height: 4.3f, Radius: 7), aimHeight: 2.9f);
    }
}
