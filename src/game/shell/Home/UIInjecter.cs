/*
 * Gives the home view its model at once if the Universe is ready, or else waits for its completion
 * event. Disabling tears the view down and drops the subscription.
 */
namespace Dunegale.Game;

/// <summary>Sets the home screen up as soon as the save has been loaded.</summary>
public sealed class UIInjecter : Component
{
    [Stored]
    internal MainUIDetailView _mainUIDetailView = null!;

    public Universe Universe => UniverseController.Current.Universe;

    public void Inject() => _mainUIDetailView.Setup(new MainUIDetail(Universe));

    protected override void OnStart()
    {
        if (Universe.IsSetup)
            Inject();
        else
        {
            // Removing a handler that is not attached does nothing, so this pair leaves a single
            // subscription.
            Universe.OnSetupCompleted -= Universe_OnSetupCompleted;
            Universe.OnSetupCompleted += Universe_OnSetupCompleted;
        }
    }

    protected override void OnDisable()
    {
        _mainUIDetailView.Teardown();
        Universe.OnSetupCompleted -= Universe_OnSetupCompleted;
    }

    private void Universe_OnSetupCompleted(Universe universe)
    {
        Inject();
        universe.OnSetupCompleted -= Universe_OnSetupCompleted;
    }
}
