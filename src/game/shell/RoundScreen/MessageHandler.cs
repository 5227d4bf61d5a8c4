/*
 * Carries a text and a visibility flag from InvokeMessage to the label through an event that the
 * view listens to from setup to teardown; a message sent with no listener is dropped.
 */
namespace Dunegale.Game;

/// <summary>The model of the in-round message line.</summary>
public sealed class MessageHandler(UIController uiController)
{
    public event Action<string, bool>? OnUpdateMessage;

    public UIController UIController { get; } = uiController;
    public GameModeCSO CurrentGameMode => GameManager.Current.CurrentGameMode;

    public void InvokeMessage(string message, bool show) => OnUpdateMessage?.Invoke(message, show);
}

/// <summary>Shows or hides the message line.</summary>
public sealed class MessageView : View<MessageHandler>
{
    [Stored]
    internal UiLabel _messageTxt = null!;

    protected override void OnSetup()
    {
        base.OnSetup();
        Data.OnUpdateMessage += ShowMessage;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        // Without this the model would keep a torn-down view alive and go on calling it.
        Data.OnUpdateMessage -= ShowMessage;
    }

    private void ShowMessage(string message, bool show)
    {
        _messageTxt.SetShown(show);
        _messageTxt.Text = message;
    }
}
