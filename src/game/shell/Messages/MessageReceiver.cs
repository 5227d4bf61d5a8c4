namespace Dunegale.Game;

/// <summary>The text and colour of a floating message.</summary>
public readonly record struct MessageConfig(string Message, Color Color)
{
    public string? Title { get; init; }
    public Sprite? Icon { get; init; }
}

/// <summary>Shows short messages that animate and vanish, each a pooled copy of a named template.</summary>
public static class MessageReceiver
{
    public const string MessagePool = nameof(MessagePool);
    public const string FloatingMessage = nameof(FloatingMessage);
    public const string FloatingMessage2 = nameof(FloatingMessage2);
    public const string ScalingMessage = nameof(ScalingMessage);

    public static void SendMessage(MessageConfig message, string template) =>
        FactoryObject.Spawn<MessageItem>(MessagePool, template)!.Play(message);
}

/// <summary>One message on the screen; it returns to its pool when its animation ends.</summary>
public sealed class MessageItem : Component
{
    [Stored]
    internal UiLabel _message = null!;

    [Stored]
    internal MessageAnimationBase? _animation;

    /// <summary>Shows a <see cref="MessageConfig"/>; anything else is refused.</summary>
    public void Play(object data)
    {
        if (data is not MessageConfig config)
            throw new ArgumentException($"A message item plays a {nameof(MessageConfig)}, not {data}.", nameof(data));
        _message.Text = config.Message;
        _message.Color = config.Color;
        if (_animation != null)
            _animation.PlayAnimation(Release);
    }

    public void Release() => FactoryObject.Despawn(MessageReceiver.MessagePool, Transform);
}
