/*
 * Turns the device's language code into an enum member by position: the code's index in the table
 * is cast straight to the enum. The numbers of the members and the order of the codes must
 * therefore change together. The code is read from the running device at each call, and nothing is
 * cached.
 */
namespace Quenloy.Engine.Device;

/// <summary>The languages that a device can report.</summary>
public enum SystemLanguage
{
    Afrikaans = 0,
    Arabic = 1,
    Basque = 2,
    Belarusian = 3,
    Bulgarian = 4,
    Catalan = 5,
    Chinese = 6,
    Czech = 7,
    Danish = 8,
    Dutch = 9,
    English = 10,
    Estonian = 11,
    Faroese = 12,
    Finnish = 13,
    French = 14,
    German = 15,
    Greek = 16,
    Hebrew = 17,
    Hungarian = 18,
    Icelandic = 19,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Latvian = 24,
    Lithuanian = 25,
    Norwegian = 26,
    Polish = 27,
    Portuguese = 28,
    Romanian = 29,
    Russian = 30,
    SerboCroatian = 31,
    Slovak = 32,
    Slovenian = 33,
    Spanish = 34,
    Swedish = 35,
    Thai = 36,
    Turkish = 37,
    Ukrainian = 38,
    Vietnamese = 39,
    /// <summary>
    /// The table has no code for this member or those after it, so "zh" gives Chinese (6).
    /// </summary>
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}

/// <summary>Reads the device's two-letter language code as a <see cref="SystemLanguage"/>.</summary>
public static class SystemLanguages
{
    // In the order of the enumeration.
    static readonly string[] Codes =
        ("af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is "
            + "id it ja ko lv lt no pl pt ro ru sr sk sl es sv th tr uk vi").Split(' ');

    /// <summary>
    /// The match is exact and case-sensitive: "de" at index 15 gives German, while "DE" or "de-AT"
    /// gives Unknown.
    /// </summary>
    public static SystemLanguage Current =>
        Array.IndexOf(Codes, Runtime.Current.Device.SystemLanguage) is >= 0 and var index ? (SystemLanguage)index : SystemLanguage.Unknown;
}
