namespace Dunegale.Game;

/// <summary>One thing a bot can decide to do: it looks at the map and queues a command.</summary>
public abstract class BehaviorBase : View<BotBrain>
{
    protected Bot Bot => Data.Bot;
    protected MapController Map => Bot.Controller.MapController;

    public abstract void DoBehavior();

    protected void MoveTo(Vec3 position)
    {
        Data.SetCurrentTarget(position);
        Data.AddCommand(new MoveCommand(Data, position));
    }

    /// <summary>Heads for a spot beside <paramref name="place"/>, so that bots with the same idea do not pile up.</summary>
    protected void MoveNear(Transform place) =>
        MoveTo(place.Position + new Vec3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f)));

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
