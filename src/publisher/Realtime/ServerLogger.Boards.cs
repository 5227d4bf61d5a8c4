/*
 * Adds the board and user queries to the channel and hands their replies to listeners. A query
 * fills a request record, and Emit finds the event name on the record's type. A reply takes the
 * opposite way: the connection matches its name to a Receive method, which passes it to Raise with
 * the event of its kind. Nothing ties a reply to the request that caused it except the fields it
 * carries.
 */
using System.Runtime.CompilerServices;
using com.pallex.sdk.message;
using Newtonsoft.Json;

namespace Dunegale.Publisher;

public sealed partial class ServerLogger
{
    public event Action<SCLeaderBoard>? OnLeaderBoard;
    public event Action<SCMyRank>? OnMyRank;
    public event Action<SCRangeBoard>? OnRangeBoard;
    public event Action<SCRankNotify>? OnRankNotify;
    public event Action<SCUpdateRank>? OnUpdateRank;
    public event Action<SCUserInfo>? OnUserInfo;

    /// <summary>
    /// The named argument selects the overload below, since this one has no parameter called
    /// properties.
    /// </summary>
    public void UpdateProperty(params object?[]? keyValues) => UpdateProperty(properties: null, keyValues);

    /// <summary>
    /// The pairs become a dictionary, and ToDictionary throws when two of them have the same key.
    /// </summary>
    public void UpdateProperty(string[]? properties, object?[]? keyValues) =>
        Emit(new CSUpdateProperty { keyValues = Texts(keyValues), properties = properties });

    public void GetLeaderBoard(int leaderBoardId, int from, int to, string[]? properties = null) =>
        Emit(
            new CSLeaderBoard
            {
                leaderBoardId = leaderBoardId,
                from = from,
                to = to,
                properties = properties,
            }
        );

    public void GetMyRank(int leaderBoardId, int above, int below, string[]? properties = null) =>
        Emit(
            new CSMyRank
            {
                leaderBoardId = leaderBoardId,
                above = above,
                below = below,
                properties = properties,
            }
        );

    public void FetchRank(int leaderBoardId, string? userId) =>
        Emit(new CSFetchRank { leaderBoardId = leaderBoardId, userId = userId });

    /// <summary>
    /// The bounds go out as given. The reply repeats the board, offset and count but not the
    /// scores, so a caller who asks for several ranges must remember which is which.
    /// </summary>
    public void GetRangeBoard(
        int leaderBoardId,
        double startScore,
        bool startScoreInclusive,
        double endScore,
        bool endScoreInclusive,
        int offset,
        int count,
        string[]? properties = null
    ) =>
        Emit(
            new CSRangeBoard
            {
                leaderBoardId = leaderBoardId,
                startScore = startScore,
                startScoreInclusive = startScoreInclusive,
                endScore = endScore,
                endScoreInclusive = endScoreInclusive,
                offset = offset,
                count = count,
                properties = properties,
            }
        );

    /// <summary>Without an id, the player's own.</summary>
    public void GetUserInfo(string? userId, string[]? properties = null) =>
        Emit(new CSUserInfo { userId = userId, properties = properties });

    /// <summary>
    /// The compiler fills in receiver with the calling method's name, so each log line starts with,
    /// for example, "ReceiveMyRank".
    /// </summary>
    private static void Raise<T>(Action<T>? listeners, T reply, [CallerMemberName] string receiver = "")
    {
        // Listeners run before the log line, so one that throws also skips the later listeners and
        // the log. One added during the call first hears the next reply.
        listeners?.Invoke(reply);
        Platform.Hosting.Log.Info($"{receiver}: {JsonConvert.SerializeObject(reply)}");
    }

    // The connection finds these by the types of their parameters.
    private void ReceiveLeaderBoard(SCLeaderBoard reply) => Raise(OnLeaderBoard, reply);

    private void ReceiveMyRank(SCMyRank reply) => Raise(OnMyRank, reply);

    /// <summary>
    /// No request in this class asks for this record.
    /// </summary>
    private void ReceiveRankNotify(SCRankNotify reply) => Raise(OnRankNotify, reply);

    private void ReceiveUpdateRank(SCUpdateRank reply) => Raise(OnUpdateRank, reply);

    private void ReceiveRangeBoard(SCRangeBoard reply) => Raise(OnRangeBoard, reply);

    private void ReceiveUserInfo(SCUserInfo reply) => Raise(OnUserInfo, reply);
}
