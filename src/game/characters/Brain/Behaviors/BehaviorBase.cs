namespace Dunegale.Game;

/// <summary>One thing a bot can decide to do: it looks at the map and queues a command.</summary>
public abstract class BehaviorBase : View<BotBrain>
{
    protected Bot Bot => Data.Bot;
    protected MapController Map => Bot.Controller.MapController;

    public abstract void DoBehavior();

    /// <summary>Queues a walk to <paramref name="position"/>, which becomes the brain's target.</summary>
    protected MoveCommand MoveTo(Vec3 position)
    {
        var command = new MoveCommand(Data, position);
        Data.SetCurrentTarget(position);
        Data.AddCommand(command);
        return command;
    }

    /// <summary>A spot beside <paramref name="place"/>, so that bots with the same idea do not pile up.</summary>
    protected static Vec3 Near(Transform place)
    {
        var dx = Rng.Range(-1f, 1f);
        var dz = Rng.Range(-1f, 1f);
        return place.Position + new Vec3(dx, 0, dz);
    }

    /// <summary>Looks for walkable ground within <paramref name="tolerance"/> of random spots around a centre.</summary>
    protected static bool TryFindGround(Vec3 centre, float radius, float tolerance, out Vec3 ground)
    {
        const int Tries = 10;
        for (var i = 0; i < Tries; i++)
        {
            var offset = Rng.InsideUnitSphere * radius;
            if (Navigation.TryNearest(centre + new Vec3(offset.X, 0, offset.Z), tolerance, out ground))
                return true;
        }
        ground = default;
        return false;
    }
}
