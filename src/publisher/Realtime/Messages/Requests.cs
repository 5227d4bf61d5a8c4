namespace com.pallex.sdk.message;

/// <summary>Says who is calling, at each connection.</summary>
[EventIO(Events.INIT_SESSION)]
public sealed class CSInitSession
{
    public string? accessToken;
    public int platform;
    public int version;
    public string timeZone = TimeZoneInfo.Local.StandardName;
    public string? advertId;
    public int remoteConfigId;
    public int launchCount;
    public string packageName = App.Identifier;
    public int appId;
    public string[]? properties;
}

/// <summary>Reports the time played and the actions taken in this launch so far.</summary>
[EventIO(Events.GAME_SESSION)]
public sealed class CSGameSession
{
    public float sessionTime;
    public int launchCount;
    public string? sessionId;
    public List<int>? actions;
}

/// <summary>Sets properties of the player.</summary>
[EventIO(Events.UPDATE_PROPERTY)]
public sealed class CSUpdateProperty
{
    public Dictionary<string, string> keyValues = [];
    public string[]? properties;
}

/// <summary>Asks for a run of places on a board.</summary>
[EventIO(Events.LEADER_BOARD)]
public sealed class CSLeaderBoard
{
    public int leaderBoardId;
    public int from;
    public int to;
    public string[]? properties;
}

/// <summary>Asks for the player's place on a board, and for the places around it.</summary>
[EventIO(Events.MY_RANK)]
public sealed class CSMyRank
{
    public int leaderBoardId;
    public int above;
    public int below;
    public string[]? properties;
}

/// <summary>Asks for one user's rank.</summary>
[EventIO(Events.FETCH_RANK)]
public sealed class CSFetchRank
{
    public int leaderBoardId;
    public string? userId;
}

/// <summary>Asks for a page of the users whose scores lie in a range.</summary>
[EventIO(Events.RANGE_BOARD)]
public sealed class CSRangeBoard
{
    public int leaderBoardId;
    public double startScore;
    public bool startScoreInclusive;
    public double endScore;
    public bool endScoreInclusive;
    public int offset;
    public int count;
    public string[]? properties;
}

/// <summary>Asks for properties of a user.</summary>
[EventIO(Events.USER_INFO)]
public sealed class CSUserInfo
{
    public string? userId;
    public string[]? properties;
}
