namespace Dunegale.Playtest;

/// <summary>What a person has taken in of a changing thing: how it was a reaction time ago.</summary>
public sealed class Hindsight<T> : IDisposable
{
    private readonly Playthrough _game;
    private readonly Func<T> _look;
    private readonly Queue<T> _seen = new();

    public Hindsight(Playthrough game, Func<T> look)
    {
        (_game, _look) = (game, look);
        _seen.Enqueue(look());
        game.Host.FrameEnded += Record;
    }

    public T Seen => _seen.Peek();

    public void Dispose() => _game.Host.FrameEnded -= Record;

    private void Record()
    {
        _seen.Enqueue(_look());
        while (_seen.Count > Reflexes.ReactionFrames)
            _seen.Dequeue();
    }
}
