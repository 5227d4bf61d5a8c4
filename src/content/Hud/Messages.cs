/*
 * Defines the three kinds of floating message and the pool that spawns them. Message builds the
 * shared template, a label with a MessageItem, and a callback from each kind supplies the
 * animation. Template and pool names come from MessageReceiver, so both sides use the same
 * strings.
 */
namespace Dunegale.Content;

/// <summary>The floating messages, which show over everything that popups do.</summary>
public static class Messages
{
    private static readonly Template<MessageItem> _floating = Message(
        MessageReceiver.FloatingMessage,
        44,
        label => new FloatingAnimation
        {
            _messageTxt = Haloed(label),
            _rectPosition = new(0, 90),
            _type = FloatType.Type1,
        }
    );

    private static readonly Template<MessageItem> _popping = Message(
        MessageReceiver.FloatingMessage2,
        44,
        label => new FloatingAnimation
        {
            _messageTxt = label,
            _rectPosition = new(0, 90),
            _type = FloatType.Type2,
        }
    );

    /// <summary>
    /// The label is ignored because this animation, unlike FloatingAnimation, is given no text to
    /// work on. Its outline also keeps the usual colour.
    /// </summary>
    private static readonly Template<MessageItem> _scaling = Message(
        MessageReceiver.ScalingMessage,
        68,
        _ => new ScalingAnimation { _rectPosition = new(0, 190), _duration = 1.2f }
    );

    public static SpawnPool AddPool(SceneObject parent) =>
        parent
            .Canvas("Messages", UiOrder.Messages)
            .With(
                new SpawnPool { PoolName = MessageReceiver.MessagePool, Templates = [_floating, _popping, _scaling] }
            );

    // Red is lost against the usual dark outline.
    private static UiLabel Haloed(UiLabel label)
    {
        (label.OutlineColor, label.OutlineWidth) = (Color.White, 0.16f);
        return label;
    }

    private static Template<MessageItem> Message(
        string name,
        float size,
        Func<UiLabel, MessageAnimationBase> animate
    ) =>
        new(
            name,
            root =>
            {
                var label = root.AsWidget().Sized(900, 90).Label("", size);
                // The floating messages are warnings in pure red, which is lost in a dark outline.
                if (name != MessageReceiver.ScalingMessage)
                    label.OutlineColor = Color.White;
                // The inner Add runs first, so the animation is already on the root when the item
                // that refers to it is added. The callback also runs after the outline colour is
                // set, so what it sets on the label wins.
                root.Add(new MessageItem { _message = label, _animation = root.Add(animate(label)) });
            }
        );
}
