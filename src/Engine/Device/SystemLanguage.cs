namespace CaseStudio.Engine;

/// <summary>
/// Device languages. Those the game has texts for keep the numbers its saved settings use; the others
/// exist so a device language can be named and answered with English.
/// </summary>
public enum SystemLanguage
{
    Unknown = -1,
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Thai = 36,
    Turkish = 37,
    Vietnamese = 39,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Arabic = 100,
    Czech = 101,
    Danish = 102,
    Dutch = 103,
    Finnish = 104,
    Greek = 105,
    Hebrew = 106,
    Hungarian = 107,
    Norwegian = 108,
    Polish = 109,
    Romanian = 110,
    Swedish = 111,
    Ukrainian = 112,
}
