/*
 * Turns each event into one line of JSON stamped with the UTC time and appends it to the journal;
 * when the disk refuses, that event is lost but the caller carries on.
 */
using Newtonsoft.Json;

namespace Dunegale.Platform.Services;

using Dunegale.Platform.Hosting;
using Dunegale.Platform.Storage;
using Dunegale.Platform.Timing;

/// <summary>The local file of bounded size in which the analytics and attribution services keep what they are told.</summary>
public static class ServiceJournal
{
    public const string FileName = "events.jsonl";
    /// <summary>
    /// An append that would pass 262,144 bytes first renames the file to "events.jsonl.old",
    /// replacing the previous one.
    /// </summary>
    public const int MaxBytes = 256 * 1024;

    internal static void Write(string service, string name, object values)
    {
        // Done outside the try, so values that cannot be serialised throw to the caller.
        string line = JsonConvert.SerializeObject(
            new
            {
                time = Clock.UtcNow,
                service,
                name,
                values,
            }
        );
        State state = Engine.Local<State>();
        try
        {
            DataFiles.Append(FileName, line + "\n", MaxBytes);
        }
        catch (Exception exception) when (DataFiles.IsDiskFailure(exception))
        {
            // Later failures stay silent, though every event still tries the disk.
            if (!state.HasWarned)
                Log.Warning($"Could not write {FileName}: {exception.Message}");
            state.HasWarned = true;
        }
    }

    private sealed class State
    {
        public bool HasWarned;
    }
}
