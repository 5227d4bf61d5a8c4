namespace Dunegale.Content;

/// <summary>What the two rounds about getting across have in common.</summary>
internal static class CrossingRound
{
    /// <summary>Adds the rules, the screen and the characters to a set; the member is the map model that the view shows.</summary>
    public static GamePlayControllerView Assemble(
        SceneObject root,
        string member,
        View view,
        CrossingGuide guide,
        float finish,
        string goal
    )
    {
        var round = root.Add<GamePlayControllerView>();
        SceneObject rules = root.AddChild("Rules");
        var line = rules.Sensor("Finish line", new(0, 3, finish + 4), new(14, 6, 8)).Add<FinishLineView>();
        round.AddMapView(rules).WithSubViews(member, rules.Add(view)).WithSubViews(nameof(MapController.Self), line);
        round.WithSubViews(nameof(GamePlayController.BotController), rules.Add(guide));

        new Hud(round).WithAttack().WithGoal(goal);
        round.AddCharacters(RoundKind.Crossing);
        return round;
    }
}
