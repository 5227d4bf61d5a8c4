namespace Dunegale.Game;

/// <summary>Makes the bots' scene objects when the round is set up.</summary>
public abstract class BotSpawnerView : View<BotController>
{
    [Stored]
    internal Template<BotView> BotView = null!;

    [Stored]
    internal Transform BotContainer = null!;

    protected override void OnBake() => BotContainer = Transform.Root.Find("Container/BotContainer")!;

    protected void GenerateBots()
    {
        foreach (var (index, bot) in Data.Bots.Index())
            GenerateBot(index, bot);
    }

    protected BotView GenerateBot(int index, Bot bot, float? yaw = null)
    {
        var view = BotView.Instantiate(BotContainer);
        if (yaw is { } turn)
            view.Transform.EulerAngles = new Vec3(0, turn, 0);
        view.SceneObject.Name = $"Bot {index}";
        bot.SetView(view);
        view.Setup(bot);
        return view;
    }
}

/// <summary>Makes the bots and announces each as a revive, which the map answers by placing it.</summary>
public sealed class BotControllerView : BotSpawnerView
{
    protected override void OnSetup()
    {
        GenerateBots();
        foreach (var bot in Data.Bots)
            Data.InvokeOnBotRevived(bot);
    }
}

/// <summary>Makes the bots and scatters them round one point.</summary>
public sealed class BotControllerView_SpawnAtPoint : BotSpawnerView
{
    [Stored]
    internal Transform botSpawnPoint = null!;

    [Stored]
    internal float _radius = 3f;

    protected override void OnSetup()
    {
        foreach (var (index, bot) in Data.Bots.Index())
        {
            var view = GenerateBot(index, bot, Rng.Range(0, 360));
            var x = Rng.Range(-_radius, _radius);
            var z = Rng.Range(-_radius, _radius);
            Data.UpdatePosition(view, botSpawnPoint.Position + new Vec3(x, 0, z), view.Transform.EulerAngles);
        }
    }
}
