/*
 * Renders a Tune to one Signal. Record walks the verses, and Play writes each into three shared
 * tracks, with Voice and Drum placing sounds through TimeOf. The tracks stay apart until Record
 * mixes them, so the echo is put on the lead alone, and the room is applied before the bass and
 * drums join. Playing adds to the tracks and nothing clears them, so use an instance for a single
 * Record.
 */
using static Dunegale.Content.Notation;

namespace Dunegale.Content;

/// <summary>Plays a tune's verses in order and mixes them into one seamless loop.</summary>
internal sealed class Performance
{
    private const float LeadLevel = 0.62f;
    private const float BassLevel = 0.44f;
    private const float ChordLevel = 0.15f;
    private const float ArpeggioLevel = 0.2f;
    private const float DrumLevel = 0.7f;
    private const float SoftHit = 0.5f;
    private const float OffBeatAccent = 0.85f;
    private const float Legato = 0.9f;
    private const float Loudness = 0.2f;
    /// <summary>
    /// One character to a sixteenth: soft hits on steps 5 and 6, then full ones on 6.5, 7 and 7.5.
    /// </summary>
    private const string Fill = "..........o.oxxx";

    private static readonly int _bassRegister = Pitch("C2");
    private static readonly int _backingRegister = Pitch("G3");

    private readonly Tune _tune;
    private readonly Signal _lead;
    private readonly Signal _backing;
    private readonly Signal _rhythm;
    /// <summary>
    /// The key leaves out level and start time, so a repeated note is synthesised once and mixed in
    /// wherever it recurs, at whatever level that place needs.
    /// </summary>
    private readonly Dictionary<(Instrument, int Pitch, int Length), Signal> _notes = [];

    public Performance(Tune tune)
    {
        // Leaves room for notes that sound past the last bar, until Wrap is applied.
        const float ringOut = 2;
        _tune = tune;
        _lead = new Signal(tune.Seconds + ringOut);
        _backing = new Signal(tune.Seconds + ringOut);
        _rhythm = new Signal(tune.Seconds + ringOut);
    }

    public Signal Record()
    {
        int step = 0;
        foreach (var verse in _tune.Verses)
            step = Play(verse, step);
        var melodic = _lead.Echo(_tune.StepSeconds * 2, 0.18f).Add(_backing).Room(1.3f, 0.5f);
        return melodic.Add(_rhythm).HighPass(30).Wrap(_tune.Seconds).Master(Loudness);
    }

    private int Play(Verse verse, int start)
    {
        string[] chords = Symbols(verse.Theme.Chords);
        int steps = chords.Length * StepsPerBar;
        if (Symbols(verse.Theme.Melody).Length != steps)
            throw new FormatException($"The melody over \"{verse.Theme.Chords}\" does not fill its bars.");

        foreach (var note in Notes(verse.Theme.Melody))
            Voice(_lead, verse.Lead, Pitch(note.Symbol), note, start, LeadLevel);
        for (int bar = 0; bar < chords.Length; bar++)
        {
            int barStart = start + bar * StepsPerBar;
            Accompany(_rhythm, verse.Bass, chords[bar], barStart, _bassRegister, BassLevel);
            foreach (var figure in verse.Backing)
                Accompany(_backing, figure, chords[bar], barStart, _backingRegister, ArpeggioLevel);
        }
        foreach (var beat in verse.Beats)
            Drum(beat, start, chords.Length);
        Drum(new Beat(Drums.Cymbal, "x"), start, bars: 1);
        Drum(new Beat(Drums.Tom, Fill), start + steps - StepsPerBar, bars: 1);
        // This is where the next verse begins: eight-bar verses start at steps 0, 64, 128 and so
        // on.
        return start + steps;
    }

    private void Accompany(Signal track, Figure figure, string chord, int start, int register, float level)
    {
        foreach (var note in Notes(figure.Pattern))
        {
            // An x becomes three pitches at ChordLevel, 0.15 each, instead of one at the given
            // level. Any other symbol must start with 1, 3, 5 or 8, or Degree throws.
            if (note.Symbol != "x")
                Voice(track, figure.Instrument, Degree(chord, note.Symbol[0], register), note, start, level);
            else
                foreach (int pitch in Voicing(chord, register))
                    Voice(track, figure.Instrument, pitch, note, start, ChordLevel);
        }
    }

    private void Voice(Signal track, Instrument instrument, int pitch, Note note, int start, float level)
    {
        var key = (instrument, pitch, note.Length);
        if (!_notes.TryGetValue(key, out var sound))
            _notes[key] = sound = instrument(Hertz(pitch), note.Length * _tune.StepSeconds * Legato);
        track.Add(sound, note.Step % 2 == 0 ? level : level * OffBeatAccent, TimeOf(start + note.Step));
    }

    private void Drum(Beat beat, int start, int bars)
    {
        var hit = beat.Drum();
        for (int bar = 0; bar < bars; bar++)
        for (int i = 0; i < beat.Pattern.Length; i++)
        {
            // Anything but a dot is a hit, so a dash here would strike rather than hold.
            if (beat.Pattern[i] != '.')
                _rhythm.Add(
                    hit,
                    DrumLevel * (beat.Pattern[i] == 'o' ? SoftHit : 1),
                    TimeOf(start + bar * StepsPerBar + i / 2f)
                );
        }
    }

    /// <summary>
    /// Even steps stay put, odd ones come late by Swing and the sixteenths between by half of it:
    /// at 0.3, step 3 plays at 3.3 and step 3.5 at 3.65.
    /// </summary>
    private float TimeOf(float step) => (step + _tune.Swing * (1 - MathF.Abs(step % 2 - 1))) * _tune.StepSeconds;
}
