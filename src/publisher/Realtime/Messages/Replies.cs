namespace com.pallex.sdk.message;

/// <summary>The player, and the token with which to come back as them.</summary>
[EventIO(Events.INIT_SESSION)]
public sealed class SCInitSession
{
    public string? accessToken;
    public UserInfo? userInfo;
}

/// <summary>The id of this launch's game session.</summary>
[EventIO(Events.GAME_SESSION)]
public sealed class SCGameSession
{
    public string? id;
}

/// <summary>A run of places on a board.</summary>
[EventIO(Events.LEADER_BOARD)]
public sealed class SCLeaderBoard
{
    public UserInfo[]? userInfos;
    public int leaderBoardId;
}

/// <summary>The player's place on a board, and the places around it.</summary>
[EventIO(Events.MY_RANK)]
public sealed class SCMyRank
{
    public UserInfo[]? userInfos;
    public int leaderBoardId;
}

/// <summary>A page of the users whose scores lie in a range.</summary>
[EventIO(Events.RANGE_BOARD)]
public sealed class SCRangeBoard
{
    public UserInfo[]? userInfos;
    public int leaderBoardId;
    public int offset;
    public int count;
}

/// <summary>Two users have changed places.</summary>
[EventIO(Events.RANK_NOTIFY)]
public sealed class SCRankNotify
{
    public long rankBelowFrom;
    public long rankBelowTo;
    public UserInfo? below;
    public UserInfo? above;
    public long rankAboveFrom;
    public long rankAboveTo;
    public int leaderBoardId;
}

/// <summary>A user's rank, and among how many.</summary>
[EventIO(Events.UPDATE_RANK)]
public sealed class SCUpdateRank
{
    public string? id;
    public long rank;
    public long total;
    public int leaderBoardId;
}

/// <summary>The properties of a user.</summary>
[EventIO(Events.USER_INFO)]
public sealed class SCUserInfo
{
    public UserInfo? userInfo;
    public string? userId;
}
