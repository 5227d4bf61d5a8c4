namespace com.pallex.sdk.message;

/// <summary>The names under which records travel to and from the realtime server.</summary>
public static class Events
{
    public const string INIT_SESSION = "init_session";
    public const string LOG = "log";
    public const string GAME_SESSION = "game_session";
    public const string UPDATE_PROPERTY = "update_property";
    public const string LEADER_BOARD = "leader_board";
    public const string MY_RANK = "my_rank";
    public const string FETCH_RANK = "fetch_rank";
    public const string RANK_NOTIFY = "rank_notify";
    public const string UPDATE_RANK = "update_rank";
    public const string RANGE_BOARD = "range_board";
    public const string USER_INFO = "user_info";
}

/// <summary>Gives a record type the name of its event.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EventIO(string name) : Attribute
{
    public string Name { get; } = name;
}
