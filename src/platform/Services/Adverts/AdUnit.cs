namespace Dunegale.Platform.Services;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Maths;
using Dunegale.Platform.Timing;

/// <summary>One place for adverts of one format. A full-screen advert is used up by showing it; the others stay loaded.</summary>
public sealed class AdUnit
{
    private bool _isLoading;

    internal AdUnit(AdFormat format, string id) => (Format, Id) = (format, id);

    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action? DisplayFailed;
    public event Action? RewardEarned;
    public event Action? Hidden;
    public event Action<AdImpression>? RevenuePaid;

    public AdFormat Format { get; }
    public string Id { get; }
    public bool IsReady { get; private set; }
    public bool IsFullScreen => Format <= AdFormat.AppOpen;

    /// <inheritdoc cref="AdShowing.Anchor"/>
    public Vec2 Anchor { get; set; }

    /// <summary>Whether a banner or rectangle moves on to another card when it has been up for a while.</summary>
    public bool AutoRefresh { get; set; }
    public AdShowing? Showing { get; private set; }

    /// <summary>Answers in the next frame with <see cref="Loaded"/> or <see cref="LoadFailed"/>.</summary>
    public void Load()
    {
        if (_isLoading)
            return;
        _isLoading = true;
        Engine.Current.Post(() =>
        {
            _isLoading = false;
            IsReady = Adverts.Presenter?.HasCard(Format) == true;
            (IsReady ? Loaded : LoadFailed)?.Invoke();
        });
    }

    /// <summary>A full-screen card holds the game's clock and sound until it closes.</summary>
    public void Show()
    {
        if (Showing is not null && !IsFullScreen)
            return;
        var showing = new AdShowing(this);
        bool isCovered = IsFullScreen && Adverts.FullScreen is not null;
        if (!IsReady || isCovered || Adverts.Presenter?.TryShow(showing) != true)
        {
            DisplayFailed?.Invoke();
            return;
        }
        Showing = showing;
        if (IsFullScreen)
        {
            IsReady = false;
            Clock.Hold();
        }
        RevenuePaid?.Invoke(new(Id, Format, Adverts.NetworkName, Placement: "", Revenue: 0));
    }

    public void Hide()
    {
        if (Showing is not { } showing)
            return;
        Showing = null;
        if (IsFullScreen)
            Clock.Release();
        Adverts.Presenter?.Hide(showing);
        if (Format == AdFormat.Rewarded && showing.Remaining == 0)
            RewardEarned?.Invoke();
        Hidden?.Invoke();
    }

    internal void Update()
    {
        if (Showing is not { Remaining: 0 })
            return;
        if (IsFullScreen)
            Hide();
        else if (AutoRefresh)
        {
            Hide();
            Show();
        }
    }
}
