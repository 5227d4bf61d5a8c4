namespace Dunegale.Platform.UI;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Rendering;

/// <summary>Answers the mouse and the keys at the start of each frame and lays the interface out at its end.</summary>
internal sealed class UiSystem : IFrameSystem
{
    private readonly MouseFinger _mouse;
    private readonly UiBatch _batch = new();

    public UiSystem()
    {
        _mouse = new MouseFinger(Layers);
        Shortcuts = new ShortcutKeys(Layers);
        StickKeys = new StickKeys(Layers);
        DrawList2D.Current.Filling += Draw;
    }

    public static UiSystem Current => Engine.Local<UiSystem>();

    /// <summary>Makes the run's interface now, if it has none yet, so that it takes its place in the drawing first.</summary>
    public static void Start() => Engine.Local<UiSystem>();

    public UiLayers Layers { get; } = new();
    public ShortcutKeys Shortcuts { get; }
    public StickKeys StickKeys { get; }

    /// <summary>The text input that has the keyboard.</summary>
    public UiTextInput? Focus { get; set; }

    /// <summary>How many previews have been given a stage.</summary>
    public int StagesMade { get; set; }

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.Input)
        {
            _mouse.Update();
            StickKeys.Update(isTyping: Focus != null);
            Shortcuts.Update(isTyping: Focus != null);
        }
        else if (phase == FramePhase.Layout)
        {
            Layers.Refresh();
        }
    }

    private void Draw(DrawList2D list)
    {
        _batch.BeginFrame(list);
        Layers.Draw(_batch);
        list.Clip = null;
    }
}
