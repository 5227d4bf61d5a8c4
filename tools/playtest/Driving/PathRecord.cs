using System.Globalization;
using System.Text;

namespace Dunegale.Playtest;

/// <summary>
/// Where the player and every bot stand at the end of each frame of a round, to tell whether two runs of one seed
/// played one game. Positions are kept to the bit, so the first frame that differs is the first that went another way.
/// </summary>
public sealed class PathRecord : IDisposable
{
    private readonly Playthrough _game;
    private readonly StringBuilder _line = new();

    public PathRecord(Playthrough game)
    {
        _game = game;
        game.Host.FrameEnded += Record;
    }

    /// <summary>One line a frame in a round: the frame's number and time, then each character's name and feet.</summary>
    public List<string> Frames { get; } = [];

    /// <summary>The first frame that differs between two records, as both saw it, or null if they are the same.</summary>
    public static string? FirstDifference(IReadOnlyList<string> first, IReadOnlyList<string> second)
    {
        for (int i = 0; i < Math.Min(first.Count, second.Count); i++)
            if (first[i] != second[i])
                return $"the {i + 1}th frame in a round differs:\n{first[i]}\n{second[i]}";
        return first.Count == second.Count
            ? null
            : $"one record has {first.Count} frames in a round, the other {second.Count}";
    }

    public void Dispose() => _game.Host.FrameEnded -= Record;

    private void Record()
    {
        if (!_game.IsInRound)
            return;
        GamePlayController round = _game.Round;
        _line.Clear().Append(CultureInfo.InvariantCulture, $"{Clock.Frame} {Clock.Time:F3}");
        Add("player", round.PlayerController.Player);
        for (int i = 0; i < round.BotController.Bots.Count; i++)
            Add($"bot{i + 1}", round.BotController.Bots[i]);
        Frames.Add(_line.ToString());
    }

    private void Add(string name, Character character)
    {
        Vec3 feet = character.Transform.Position;
        _line.Append(CultureInfo.InvariantCulture, $" {name} {feet.X:R} {feet.Y:R} {feet.Z:R}");
    }
}
