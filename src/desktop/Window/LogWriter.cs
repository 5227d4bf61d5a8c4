using System.Text;

namespace Dunegale.Desktop;

/// <summary>
/// Appends whole lines to the end of the log file, wherever another copy of the game has written since. A line the
/// disk refuses is dropped and counted, never thrown, so that a full disk cannot end the game; the first such line
/// is said on the console, and the log says how many were lost once it can be written again.
/// </summary>
internal sealed class LogWriter(Func<Stream> open) : TextWriter
{
    private static readonly UTF8Encoding _utf8 = new(false);

    private readonly Lock _gate = new();
    private readonly StringBuilder _line = new();
    private Stream? _file;
    private int _dropped;
    private bool _endsInPiece;

    public override Encoding Encoding => _utf8;

    /// <summary>The lines dropped since the log was last written.</summary>
    public int Dropped
    {
        get
        {
            lock (_gate)
                return _dropped;
        }
    }

    public override void Write(char value)
    {
        lock (_gate)
        {
            if (value == '\n')
                WritePending();
            else if (value != '\r')
                _line.Append(value);
        }
    }

    public override void Write(string? value)
    {
        foreach (char c in value ?? "")
            Write(c);
    }

    public override void WriteLine(string? value)
    {
        lock (_gate)
        {
            _line.Append(value);
            WritePending();
        }
    }

    public override void Flush()
    {
        lock (_gate)
            if (_line.Length > 0)
                WritePending();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            lock (_gate)
            {
                // The last chance to say what was lost, where the run ends quietly after the disk has room again.
                if (_dropped > 0)
                    Deliver(null);
                _file?.Dispose();
                _file = null;
            }
        base.Dispose(disposing);
    }

    private void WritePending()
    {
        string line = _line.ToString();
        _line.Clear();
        Deliver(line);
    }

    private void Deliver(string? line)
    {
        try
        {
            _file ??= open();
            if (_dropped > 0)
            {
                Append(
                    _dropped == 1
                        ? "Warning: a line of the log was lost while it could not be written."
                        : $"Warning: {_dropped} lines of the log were lost while it could not be written."
                );
                _dropped = 0;
            }
            if (line is not null)
                Append(line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (line is not null && _dropped++ == 0)
                Console.Error.WriteLine($"Warning: the log can't be written, and drops its lines: {exception.Message}");
        }
    }

    // Each line goes to the end as it is now, so that what another copy wrote in between stays. A disk that fills
    // in the middle of a line leaves a piece of it, which the next line must not run on from.
    private void Append(string line)
    {
        byte[] bytes = _utf8.GetBytes((_endsInPiece ? "\n" : "") + line + "\n");
        long end = _file!.Seek(0, SeekOrigin.End);
        try
        {
            _file.Write(bytes);
            _file.Flush();
            _endsInPiece = false;
        }
        catch (IOException)
        {
            _endsInPiece |= _file.Seek(0, SeekOrigin.End) > end;
            throw;
        }
    }
}
