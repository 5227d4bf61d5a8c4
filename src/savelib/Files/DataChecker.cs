using System.Globalization;

namespace Dunegale.SaveLib;

/// <summary>The stamp on a data file, a sequence number and the device's id, by which old and foreign copies are known.</summary>
public sealed class DataChecker
{
    public const int SEQ_LENGTH = 15;
    public const int DUID_LENGTH = 10;

    private const char Separator = ';';

    public readonly string key;
    public readonly string finalString;
    public readonly long seq;
    public readonly string duid;
    public readonly string json;

    /// <summary>Splits a decrypted text; throws when it doesn't begin with a stamp.</summary>
    public DataChecker(string key, string finalString)
    {
        if (
            finalString.Length < SEQ_LENGTH + DUID_LENGTH
            || !long.TryParse(finalString[..SEQ_LENGTH], CultureInfo.InvariantCulture, out seq)
        )
            throw new InvalidDataException($"The data file of {key} has no stamp.");
        (this.key, this.finalString) = (key, finalString);
        duid = finalString.Substring(SEQ_LENGTH, DUID_LENGTH);
        json = finalString[(SEQ_LENGTH + DUID_LENGTH)..];
    }

    public static string SEQUENCE_FILE_PATH => App.DataFolder + "/sequence";

    public static string myDUID =>
        (Device.UniqueId == "n/a" ? "unsupported" : Device.UniqueId).PadRight(DUID_LENGTH, 'x')[..DUID_LENGTH];

    /// <summary>The number of each type key's last save.</summary>
    private static Dictionary<string, long> seqDic
    {
        get
        {
            if (Engine.Local<State>().Sequence is null)
                LoadSequence();
            return Engine.Local<State>().Sequence!;
        }
    }

    internal bool IsLatest => seq == seqDic.GetValueOrDefault(key);

    /// <summary>The text of the key's next save.</summary>
    public static string GetFinalString(string key, string json)
    {
        seqDic.TryAdd(key, 0);
        return (seqDic[key] + 1).ToString($"D{SEQ_LENGTH}", CultureInfo.InvariantCulture) + myDUID + json;
    }

    /// <summary>When the file can't be written this throws, and the number stays what the file says.</summary>
    public static long IncAndSaveSequence(string key)
    {
        var raised = new Dictionary<string, long>(seqDic) { [key] = seqDic.GetValueOrDefault(key) + 1 };
        string text = string.Concat(
            raised.Select(entry => FormattableString.Invariant($"{entry.Key}{Separator}{entry.Value}{Separator}"))
        );
        DataFiles.Replace(SEQUENCE_FILE_PATH, BaoMat.MaHoa(text));
        return seqDic[key] = raised[key];
    }

    /// <summary>A failure is logged; the numbers read before it stay.</summary>
    public static void LoadSequence()
    {
        Dictionary<string, long> sequence = Engine.Local<State>().Sequence = [];
        Log.Guard(() =>
        {
            if (DataFiles.ReadBytes(SEQUENCE_FILE_PATH) is not { } bytes)
                return;
            string[] words = BaoMat.GiaiMa(bytes).Split(Separator, StringSplitOptions.RemoveEmptyEntries);
            for (int i = 0; i + 1 < words.Length; i += 2)
                sequence.Add(words[i], long.Parse(words[i + 1], CultureInfo.InvariantCulture));
        });
    }

    public bool SequenceNotOk()
    {
        if (!IsLatest)
            Log.Error($"Save file is corrupted: Sequence correct={seqDic.GetValueOrDefault(key)}, current={seq}");
        return !IsLatest;
    }

    public bool DUIDNotOk()
    {
        if (duid != myDUID)
            Log.Error($"Save file is corrupted: DUID correct={myDUID}, current={duid}");
        return duid != myDUID;
    }

    private sealed class State
    {
        public Dictionary<string, long>? Sequence;
    }
}
