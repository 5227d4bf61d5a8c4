/*
 * Counts what the running game holds, so that a later count can be tested for growth against an
 * earlier one. SoakCommand takes a count after each round and folds the first half of them into a
 * peak. It then asks whether the last count has outgrown that peak.
 */
namespace Dunegale.Playtest;

/// <summary>How much the game holds while it rests on the home screen.</summary>
public readonly record struct Census(int Objects, int Bodies, int Tweens, int GpuResources, int Megabytes)
{
    public const int RoundsToFillCaches = 100;

    // The home screen shows whichever character is worn, and some have more parts than others.
    private const int ObjectSlack = 20;
    private const float CacheSlack = 1.15f;

    public static Census Take(Playthrough game)
    {
        game.Host.ClearLog();
        return new(
            Scenes.FindAll<Transform>(includeInactive: true).Length,
            Physics.BodyCount,
            Platform.Tweens.Tweens.Count,
            game.GpuResources,
            (int)(GC.GetTotalMemory(forceFullCollection: true) >> 20)
        );
    }

    /// <summary>
    /// Each maximum is found separately, so the result may match no single count. The list must not
    /// be empty.
    /// </summary>
    public static Census Peak(List<Census> counts) =>
        new(
            counts.Max(count => count.Objects),
            counts.Max(count => count.Bodies),
            counts.Max(count => count.Tweens),
            counts.Max(count => count.GpuResources),
            counts.Max(count => count.Megabytes)
        );

    /// <summary>
    /// One more body or tween is growth. From 100 GPU resources, 114 pass and 116 fail.
    /// </summary>
    public bool HasGrownFrom(Census earlier, bool judgeCaches) =>
        Objects > earlier.Objects + ObjectSlack
        || Bodies > earlier.Bodies
        || Tweens > earlier.Tweens
        || judgeCaches
            && (GpuResources > earlier.GpuResources * CacheSlack || Megabytes > earlier.Megabytes * CacheSlack);

    public override string ToString() =>
        $"objects {Objects}, bodies {Bodies}, tweens {Tweens}, on the GPU {GpuResources}, {Megabytes} MB";
}
