/*
 * Names the record kinds and the values they carry; LogEventApi writes the MyEventLog name into
 * the request path, so a rename changes the address.
 */
namespace Myapi;

// The server knows all of these by name.
public enum MyEventLog
{
    login,
    logLevel,
    logInApp,
    logResource,
    logSessionMode,
    logAd,
    logDie,
    AdsMaxConversionData,
}

public enum TypeDif
{
    Easy,
    Normal,
    Hard,
}

public enum LevelPassStatus
{
    Play,
    PlayRe,
    PlayAgain,
    Win,
    WinAgain,
    Lose,
    LoseAgain,
    Skip,
    End4Re,
    EndOther,
}

public enum AdsTypeLog
{
    Interstitial,
    Reward,
}
