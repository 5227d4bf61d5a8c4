namespace Dunegale.Publisher;

/// <summary>The kind of a full-screen advert, sent to the log server by name.</summary>
public enum GameLoggerAdsType
{
    INTERSTITIAL,
    REWARDED,
    REWARDED_INTER,
    OPEN_ADS,
}

/// <summary>How far an advert got, sent to the log server by name.</summary>
public enum GameLoggerAdsState
{
    SHOW,
    COMPLETE,
    FAIL,
}

/// <summary>How far a round got, sent to the log server by name.</summary>
public enum GameLoggerLevelPlayState
{
    PLAY,
    WIN,
    LOSE,
}
