/*
 * Holds the content files against the code and against each other. Table files are matched by name
 * with what Shipped reads, the two languages are compared key by key, and sprite names are checked
 * across their folders. ArgumentsOf and its pattern serve only the language rule.
 */
using System.Text.RegularExpressions;

namespace Plomby.Tests.Content;

/// <summary>Rules for the content's files as such: tables, texts and sprites.</summary>
public static partial class FileRules
{
    [ContentRule]
    public static IEnumerable<string> Every_table_file_has_a_record_type_and_parses_strictly()
    {
        var known = Shipped.ReadEveryTable();
        return Directory.GetFiles(Shipped.PathOf("config")).Each(file => known.Contains(Path.GetFileNameWithoutExtension(file)));
    }

    [ContentRule]
    public static IEnumerable<string> The_operation_log_and_the_data_sync_are_on() =>
    [
        .. Shipped.ClientConfig.Select(row => row.Key).AreUnique(),
        .. new[] { "zd", "isSyncData" }.Each(key => Shipped.ClientConfig.Exists(row => row.Key == key && row.Value == 1)),
    ];

    /// <summary>
    /// Keys are compared in both directions. Arguments are compared only for shared keys, because a
    /// lookup of a missing key would break the rule instead of reporting it.
    /// </summary>
    [ContentRule]
    public static IEnumerable<string> Both_languages_have_the_same_keys_and_arguments()
    {
        var (english, chinese) = (Shipped.Texts("en"), Shipped.Texts("zh-Hans"));
        return
        [
            .. english.Keys.Each(chinese.ContainsKey),
            .. chinese.Keys.Each(english.ContainsKey),
            .. english.Keys.Where(chinese.ContainsKey)
                .Each(key => ArgumentsOf(english[key]).SetEquals(ArgumentsOf(chinese[key]))),
        ];
    }

    /// <summary>
    /// Sprites groups folders under a sprite's name. The name is repeated once per folder, so a
    /// sprite in two folders shows up as a duplicate.
    /// </summary>
    [ContentRule]
    public static IEnumerable<string> Sprite_names_are_unique_and_the_fallback_is_in_the_common_atlas() =>
    [
        .. Shipped.Sprites.SelectMany(folders => folders.Select(_ => folders.Key)).AreUnique(),
        .. Check.That(Shipped.Sprites["no_image"].Contains("common")),
    ];

    /// <summary>
    /// A set ignores order and repeats, so a translation may move an argument or use it twice. The
    /// format is dropped too: {0} and {0:N0} both give 0.
    /// </summary>
    private static HashSet<string> ArgumentsOf(string text) =>
        [.. Argument().Matches(text).Select(match => match.Groups[1].Value)];

    [GeneratedRegex(@"\{(\w+)(:[^}]*)?\}")]
    private static partial Regex Argument();
}
