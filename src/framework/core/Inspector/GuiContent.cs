namespace Corvane;

/// <summary>The caption and picture that a tool shows for something.</summary>
public sealed record GuiContent(string? Text = null, Texture? Image = null)
{
    public static GuiContent None { get; } = new("");
}
