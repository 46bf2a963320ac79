/*
 * Compares the language table with the keys that tables and compiled code name, and with the
 * number of values put into each text. Check first loads _rows, which the other instance methods
 * read, so it must be filled before they run. It then checks the rows themselves, the keys named
 * elsewhere, and last the placeholders and prefixes. Tables are searched by reflection, code by
 * reading the string literals of its assemblies.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Leasehold.Game.GameDatas;

namespace Leasehold.Dev;

/// <summary>Every key that the code or a table names has one row, with the placeholders that the code fills.</summary>
public sealed partial class LanguageTableRule : TableRule
{
    const string Table = LanguageObject.Folder;

    /// <summary>
    /// Looked up by name on each row; a row type without such a column is passed over.
    /// </summary>
    static readonly string[] KeyColumns = ["nameKey", "infoKey", "otherKey", "keyName", "taskTypeKey", "successInfoKey"];

    /// <summary>How many values the code puts into a text.</summary>
    static readonly Dictionary<string, int> Arguments = new()
    {
        ["k_tips_qianzhishengwang"] = 1,
        ["k_huiy_info"] = 1,
        ["k_ofgs_xuyaobangongzhuo2"] = 1,
        ["k_ofgs_zujinshuoming"] = 1,
        ["k_ofgs_gongsidadaomanji"] = 1,
        ["k_mpb_1"] = 2,
        ["k_mpb_2"] = 3,
        ["k_mpb_3"] = 2,
        ["k_zl_zlgongzuoxuqiu"] = 1,
        ["k_zl_huode"] = 1,
        ["k_level"] = 1,
        ["k_sz_ver"] = 1,
    };

    /// <summary>Texts to which the code appends a name or a number directly.</summary>
    static readonly string[] Prefixes =
    [
        "k_tips_qianzhifangjian", "k_of_xiangoumaishebei", "k_of_dengjibunengchaoguoshebei", "k_ofgs_zulinqixian",
        "k_ofgs_dangqianzujin", "k_of_gongsilirun", "k_of_shebeilirun", "k_unLockmap", "k_ph_zichanshangxian",
        "k_ph_xiayijizichanshangxian", "k_sp_julixiacilingqu",
    ];

    ILookup<string, LanguageObj> _rows = null!;

    protected override void Check()
    {
        // A lookup keeps duplicate keys, so they can be counted, and gives an empty sequence for
        // an unknown one, so the argument checks stay silent where a key is missing. A table that
        // fails to load as null counts as empty.
        _rows = (LanguageObject.Load()?.languages ?? []).ToLookup(row => row.Key);
        foreach (var same in _rows)
        {
            Require(same.Key.Length > 0, Table, "a row must not have an empty key");
            Require(same.Count() == 1, Table, same.Key, "the key is used twice");
            CheckTranslations(same.First());
        }

        foreach (var (source, key) in KeysInTables())
            Require(_rows.Contains(key), source, $"the language table lacks '{key}'");
        // A literal without a row passes if it is a stem: k_ab does when a row k_ab12 exists, as
        // only digits follow, and k_ab_ when k_ab_cd does.
        foreach (var key in KeysInCode(typeof(GameBean).Assembly).Union(KeysInCode(typeof(GameContent).Assembly)))
            Require(_rows.Contains(key) || IsStem(key), Table, key, "the code names this key, but it has no row");

        foreach (var (key, count) in Arguments)
            CheckArguments(key, count, all: true);
        // A mission's text may leave out some of the values offered to it, hence all is false.
        foreach (var mission in Data._listMainTaskNew)
            CheckArguments(mission.taskTypeKey, ArgumentsOf(mission.FinishedType), all: false);
        foreach (var prize in Data._listAwheelData.Where(prize => prize.rewardType != ShopTableRule.Gems))
            CheckArguments(prize.keyName, 1, all: true);
        foreach (var line in Data._listGuideTalkDatas)
            CheckArguments(line.key, 1, all: false);
        // Gem prizes are checked as prefixes, unlike the other prizes, whose text must hold {0}.
        var gemPrizes = Data._listAwheelData.Where(prize => prize.rewardType == ShopTableRule.Gems);
        foreach (var key in Prefixes.Union(gemPrizes.Select(prize => prize.keyName)))
            CheckPrefix(key);
    }

    void CheckTranslations(LanguageObj row)
    {
        // Sets ignore order and repetition, so a translation may turn "{0} of {1}" around. An
        // empty translation is skipped.
        var english = Placeholders(row.EnLanguage);
        foreach (var language in Enum.GetValues<MyLanguage>().Where(language => row[language].Length > 0))
        {
            Require(english.SetEquals(Placeholders(row[language])), Table, row.Key,
                $"{language} must have the same placeholders as English");
        }
    }

    /// <summary>
    /// With a count of 2, all demands both {0} and {1}; without it, {1} alone or no placeholder
    /// passes too, but {2} never does.
    /// </summary>
    void CheckArguments(string key, int count, bool all)
    {
        foreach (var used in _rows[key].Select(row => Placeholders(row.EnLanguage)))
        {
            Require(used.All(index => index < count) && (!all || used.Count == count), Table, key,
                $"the code fills {count} placeholders, from {{0}} up");
        }
    }

    void CheckPrefix(string key)
    {
        // A count of 0 forbids placeholders, since the value is appended and not formatted in.
        CheckArguments(key, 0, all: true);
        foreach (var row in _rows[key])
        {
            Require(row.EnLanguage is [.., ' ' or ':' or '\n']
                && row.CnLanguage is [.., ' ' or ':' or '：' or '\n'], Table, key,
                "a prefix must end with its own blank or colon");
        }
    }

    /// <summary>Whether a literal is the front of keys that the code completes at run time.</summary>
    bool IsStem(string literal) => _rows.Any(same => same.Key.StartsWith(literal, StringComparison.Ordinal)
        && (literal.EndsWith('_') || same.Key[literal.Length..].All(char.IsAsciiDigit)));

    /// <summary>
    /// An upper limit, because missions are checked with all set to false.
    /// </summary>
    static int ArgumentsOf(MissionType type) => type switch
    {
        MissionType.RoomFacilityLv => 4,
        MissionType.CompanyStar or MissionType.FacilityLv => 3,
        MissionType.BuildRoom or MissionType.SignCompanyLv => 2,
        _ => 1,
    };

    /// <summary>
    /// The row number in the source counts from 0 within its table.
    /// </summary>
    static IEnumerable<(string Source, string Key)> KeysInTables() =>
        from field in typeof(OfficeData).GetFields()
        let rows = field.GetValue(Data) as IEnumerable
        where rows is not null
        from entry in rows.Cast<object>().Index()
        from key in KeysOf(entry.Item)
        select ($"{entry.Item.GetType().Name}, row {entry.Index}", key);

    static IEnumerable<string> KeysOf(object row) => row switch
    {
        GuideTalkData line => [line.key],
        // A speaker's nameKey only links it to its lines, and the player speaks under their own name.
        TalkRoleName speaker => speaker.lgkey.Length > 0 ? [speaker.lgkey] : [],
        _ => KeyColumns.Select(column => row.GetType().GetField(column)?.GetValue(row)).OfType<string>()
            .Where(key => key.Length > 0),
    };

    /// <summary>
    /// Reads the literals from the assembly file's string heap, so keys put together at run time
    /// are found only by their parts. Offset 0 holds the heap's empty entry, so the walk starts at
    /// 1 and ends at a nil handle.
    /// </summary>
    static List<string> KeysInCode(Assembly assembly)
    {
        using var file = new PEReader(
            File.OpenRead(Path.Combine(AppContext.BaseDirectory, $"{assembly.GetName().Name}.dll")));
        var metadata = file.GetMetadataReader();
        List<string> keys = [];
        for (var literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = metadata.GetNextHandle(literal))
        {
            if (metadata.GetUserString(literal) is var text && KeyPattern().IsMatch(text))
                keys.Add(text);
        }
        return keys;
    }

    /// <summary>
    /// Keeps only the distinct indexes: "{0:F1} and {0}" gives just 0.
    /// </summary>
    static HashSet<int> Placeholders(string text) =>
        [.. PlaceholderPattern().Matches(text).Select(match => int.Parse(match.Groups[1].Value))];

    /// <summary>
    /// The whole literal must be a key; one inside a longer text is not found.
    /// </summary>
    [GeneratedRegex(@"^k_\w+$")]
    private static partial Regex KeyPattern();

    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex PlaceholderPattern();
}
