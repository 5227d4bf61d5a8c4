namespace Dunegale.Platform.Services;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Timing;

/// <summary>The advert service. It shows the application's own cards, which earn nothing, and contacts no one.</summary>
public static class Adverts
{
    public const string PlatformName = "house";
    public const string NetworkName = "house";

    /// <summary>Without a presenter every load fails.</summary>
    public static IAdPresenter? Presenter
    {
        get => Current.Presenter;
        set => Current.Presenter = value;
    }

    /// <summary>The real seconds that the service takes to start, during which no card can appear.</summary>
    public static float StartUpSeconds
    {
        get => Current.StartUpSeconds;
        set => Current.StartUpSeconds = value;
    }

    /// <summary>The card that covers the screen, if any.</summary>
    public static AdShowing? FullScreen =>
        Current.Units.Find(static unit => unit is { IsFullScreen: true, Showing: not null })?.Showing;

    private static Service Current => Engine.Local<Service>();

    public static void Start(Action initialised) => FrameTask.RealDelay(StartUpSeconds).OnCompleted(initialised);

    public static AdUnit CreateUnit(AdFormat format, string id)
    {
        var unit = new AdUnit(format, id);
        Current.Units.Add(unit);
        return unit;
    }

    private sealed class Service : IFrameSystem
    {
        public IAdPresenter? Presenter;
        public float StartUpSeconds;

        public List<AdUnit> Units { get; } = [];

        public void Run(FramePhase phase)
        {
            for (int i = 0; phase == FramePhase.Tasks && i < Units.Count; i++)
                Units[i].Update();
        }
    }
}
