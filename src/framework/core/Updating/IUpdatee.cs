namespace Corvane;

/// <summary>Something that the <see cref="Updater"/> calls in each pass it is registered for.</summary>
public interface IUpdatee
{
    void DoUpdate(float dt, UpdateType updateType, bool realtime);
}

/// <summary>Something that the <see cref="Updater"/> calls every so many seconds.</summary>
public interface IIntervalUpdatee
{
    void DoUpdateInterval(Updater.IntervalUpdate entry);
}
