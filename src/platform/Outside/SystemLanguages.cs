/*
 * Turns a locale string into an English language name by its leading subtag, consulting the second
 * one for Chinese alone.
 */
namespace Cardlings.Platform;

public static class SystemLanguages
{
    /// <summary>Names the language of a locale such as "de", "zh-Hant" or "zh_TW.UTF-8".</summary>
    public static string NameOf(string locale)
    {
        // "zh_TW.UTF-8" splits into zh, tw, utf and 8 and so gives ChineseTraditional; a bare "zh"
        // has no second subtag and gives Chinese.
        var subtags = locale.ToLowerInvariant().Split('-', '_', '.', '@');
        return subtags[0] switch
        {
            "de" => "German",
            "en" => "English",
            "es" => "Spanish",
            "fr" => "French",
            "it" => "Italian",
            "ja" => "Japanese",
            "ko" => "Korean",
            "ru" => "Russian",
            "th" => "Thai",
            "vi" => "Vietnamese",
            "zh" => subtags.ElementAtOrDefault(1) switch
            {
                "hans" or "cn" or "sg" => "ChineseSimplified",
                "hant" or "tw" or "hk" or "mo" => "ChineseTraditional",
                _ => "Chinese",
            },
            _ => "Unknown",
        };
    }
}
