namespace Dunegale.Content;

/// <summary>A melody in eighth notes over one chord to a bar.</summary>
internal sealed record Theme(string Chords, string Melody);

/// <summary>A bar of accompaniment in degrees of the current chord; "x" strikes the whole chord.</summary>
internal sealed record Figure(Instrument Instrument, string Pattern);

/// <summary>A bar of one drum in sixteenth notes: "x" is a hit and "o" a soft one.</summary>
internal sealed record Beat(Func<Signal> Drum, string Pattern);

/// <summary>One pass through a theme, with who leads it and what plays behind.</summary>
internal sealed record Verse(Theme Theme, Instrument Lead, Figure Bass, Figure[] Backing, Beat[] Beats);

/// <summary>A piece of music that loops; swing is the share of an eighth by which off-beats come late.</summary>
internal sealed record Tune(float BeatsPerMinute, float Swing, params Verse[] Verses)
{
    public float StepSeconds => 30 / BeatsPerMinute;
    public float Seconds =>
        Verses.Sum(verse => Notation.Symbols(verse.Theme.Chords).Length) * Notation.StepsPerBar * StepSeconds;

    public Signal Render() => new Performance(this).Record();
}
