/*
 * Offers the realtime queries as static calls for the game. Each query asks ChannelFor for the
 * channel, subscribes the callback to the matching reply event and only then sends the request.
 * Replies come back later, when the channel's update takes them from the link, so a query returns
 * before its answer is known.
 */
using com.pallex.sdk.message;

namespace Dunegale.Publisher;

// A query's callback stays subscribed, and so also hears every later reply of its kind.
public static partial class PallexSdk
{
    public static void UpdateUserInfo(params object?[]? keyValues)
    {
        if (isInitialized)
            ServerLogger.Instance?.UpdateProperty(keyValues);
    }

    public static void GetUserInfo(string? userId, string[]? keys, Action<SCUserInfo?>? actionGetUserInfo)
    {
        if (ChannelFor(actionGetUserInfo) is not { } channel)
            return;
        channel.OnUserInfo += actionGetUserInfo;
        channel.GetUserInfo(userId, keys);
    }

    public static void GetMyUserInfo(string[]? keys, Action<SCUserInfo?>? action) => GetUserInfo(null, keys, action);

    public static void GetTopRank(int boardId, int numRow, string[]? keys, Action<SCLeaderBoard?>? actionGetLeaderBoard)
    {
        if (ChannelFor(actionGetLeaderBoard) is not { } channel)
            return;
        // The event isn't filtered by board. A callback that serves one board of several has to
        // compare leaderBoardId in the reply.
        channel.OnLeaderBoard += actionGetLeaderBoard;
        channel.GetLeaderBoard(boardId, from: 0, to: numRow, keys);
    }

    public static void GetNearbyMyRank(
        int boardId,
        int numAbove,
        int numBelow,
        string[]? keys,
        Action<SCMyRank?>? actionGetMyRank
    )
    {
        if (ChannelFor(actionGetMyRank) is not { } channel)
            return;
        channel.OnMyRank += actionGetMyRank;
        channel.GetMyRank(boardId, numAbove, numBelow, keys);
    }

    public static void GetMyRank(int boardId, string[]? keys, Action<SCMyRank?>? actionGetMyRank) =>
        GetNearbyMyRank(boardId, 0, 0, keys, actionGetMyRank);

    /// <summary>Before start-up, or without a channel, the query is answered with null on the spot.</summary>
    private static ServerLogger? ChannelFor<T>(Action<T?>? answer)
        where T : class
    {
        // The channel need only exist, not be connected. Emit drops a request made while offline,
        // and the callback then gets no null.
        if (isInitialized && ServerLogger.Instance is { } channel)
            return channel;
        answer?.Invoke(null);
        return null;
    }
}
