/*
 * Builds the windows that HostScreen shows, and the bodies that go inside its notes. The methods
 * only lay things out: what a button does comes in as an action from the caller. For a save
 * notice, PartOfSave turns each stored key into a broad part name, while NameOfMember turns the
 * member paths that RecordCodec reports for that key into names a player knows, using RoomPath to
 * pick rooms apart. Both compare building keys with the current map, so another map's building is
 * not recognised as one.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Leasehold.Content;

/// <summary>The windows of the <see cref="HostScreen"/>.</summary>
static partial class HostSheets
{
    /// <summary>
    /// Neither button takes the sheet down by itself, and the header has no close button, so
    /// confirm and cancel have to see to that.
    /// </summary>
    public static Stack Store(string productId, Action confirm, Action cancel)
    {
        var product = SDK.GetPayInfo(productId);
        var (icon, title) = Describe(product);
        var free = MzStatic.RictText(Palette.Gain.ToHex(), "$0.00");
        return Kit.Window(Tone.Buy, Kit.Title("k_store_title"), close: null,
            Kit.Row(24,
                Kit.Tile(Kit.Icon(icon, 210), 230),
                Kit.Column(4,
                    Kit.Text(size: TextSize.Large).Saying(title).Left(),
                    Kit.Text(color: Palette.Muted).Saying($"${product.Dollars} → {free}").Left()).Growing()).OnCard(),
            Kit.Paragraph("k_store_info"),
            Kit.Row(32,
                Kit.Button("store_cancel", "k_store_cancel", Tone.Plain, cancel),
                Kit.Button("store_confirm", "k_store_confirm", Tone.Buy, confirm)));
    }

    /// <summary>Stands in for an advert. The fill runs while it lasts.</summary>
    public static Stack Placard(Image fill) => Kit.Window(Tone.Premium, Kit.Title("k_placard_title"), close: null,
        Kit.Icon("icon_placard", 320),
        Kit.Paragraph("k_placard_info"),
        Kit.Bar(fill));

    /// <summary>
    /// Spreading the body here is what runs a lazy one such as SaveNotice, and it runs once.
    /// </summary>
    public static Stack Note(string titleKey, Tone tone, Action close, IEnumerable<SceneObject> body) =>
        Kit.Window(tone, Kit.Title(titleKey), close: null,
            [.. body, Kit.Button("note_ok", "k_note_ok", Tone.Navigate, close)]);

    /// <summary>What happened to the save and, unless it was the whole file, to which parts of it.</summary>
    public static IEnumerable<SceneObject> SaveNotice(StoreNotice notice, string[] damagedKeys)
    {
        yield return Kit.Paragraph(notice switch
        {
            StoreNotice.Restored => "k_save_restored",
            StoreNotice.Reset => "k_save_reset",
            StoreNotice.Salvaged => "k_save_salvaged",
            StoreNotice.Missing => "k_save_missing",
            _ => "k_save_failed",
        });
        if (damagedKeys.Length == 0)
            yield break;
        // Several keys can share a part: damaged Resources and PiggyBank both give the funds text,
        // which Distinct lists once.
        var parts = string.Join(" · ", damagedKeys.Select(PartOfSave).Distinct().Select(key => LanguageMgr.GetText(key)));
        // One key can bring several paths. OfType drops the nulls of members without a player's
        // name, and Distinct folds repeats, such as two workers of one room.
        string[] reset = [.. damagedKeys.SelectMany(key => RecordCodec.TakeReset(key).Select(path => NameOfMember(key, path)))
            .OfType<string>().Distinct()];
        // The second paragraph is left out when no reset member has a name, so the card then holds
        // the parts alone.
        yield return Kit.Column(0, [Kit.Paragraph(size: TextSize.Small).Saying(parts),
            .. reset.Length == 0 ? [] : new[]
            {
                Kit.Paragraph(size: TextSize.Small).Saying(LanguageMgr.Format("k_save_reset_members", string.Join(" · ", reset))),
            }]).OnCard();
    }

    /// <summary>What loading changed in a save that names things the tables no longer have.</summary>
    public static IEnumerable<SceneObject> FitNotice(string[] changes) =>
    [
        Kit.Paragraph("k_save_fitted"),
        Kit.Column(8, changes.Select(key => Kit.Paragraph(key, TextSize.Small))).OnCard(),
    ];

    public static SceneObject[] Contact(string subject) =>
    [
        Kit.Paragraph("k_contact_info"),
        Kit.Column(0, Kit.Paragraph(size: TextSize.Small).Saying(Path.Combine(Device.DataFolder, LogFile.Name))).OnCard(),
        Kit.Caption().Saying(subject),
    ];

    /// <summary>
    /// The building's key depends on the map and is worked out at run time, so it needs a guard
    /// where the others are constant patterns.
    /// </summary>
    static string PartOfSave(string storedKey) => storedKey switch
    {
        SaveKey.Resources or SaveKey.PiggyBank or SaveKey.MapAssets or SaveKey.OfflineSeconds => "k_save_part_funds",
        SaveKey.Missions or SaveKey.ShownMissions => "k_save_part_missions",
        SaveKey.Assistants => "k_save_part_assistants",
        _ when storedKey == SaveKey.Building(GameBeanRes.Instance.GetMapID()) => "k_save_part_building",
        _ => "k_save_part_other",
    };

    /// <summary>
    /// What a player calls a member of a saved record: a resource, or the room, facility or workers of the building
    /// that it belongs to. Null for one that they do not know by name.
    /// </summary>
    static string? NameOfMember(string storedKey, string path)
    {
        var mapId = GameBeanRes.Instance.GetMapID();
        // The room's slots are read from the current map's data, so only that map's key may take
        // this branch; other keys go on to the switch below.
        if (storedKey == SaveKey.Building(mapId) && RoomPath().Match(path) is { Success: true } part)
        {
            var roomId = int.Parse(part.Groups["room"].Value, CultureInfo.InvariantCulture);
            var room = LanguageMgr.GetText(OfficeData.Instance.GetRoomInfo(roomId)?.nameKey ?? "");
            var slots = GameBean.Instance.GetMapBeanData(mapId).iListRoomBeanDatas.GetValueOrDefault(roomId)?.iListFacilityBeans;
            // A slot is named after its facility at its present level, with a negative level
            // looked up as 0. If the room or the slot is not in the data, this is null and the
            // room's name stands alone.
            var within = part.Groups["slot"].Success
                ? slots?.ElementAtOrDefault(int.Parse(part.Groups["slot"].Value, CultureInfo.InvariantCulture)) is { } slot
                    ? OfficeData.Instance.GetDicFacility(slot.iType, Math.Max(0, slot.iLv))?.nameKey
                    : null
                : part.Groups["workers"].Success ? "k_contract_workers" : null;
            return within is null ? room : LanguageMgr.Format("k_save_reset_in", LanguageMgr.GetText(within), room);
        }
        // Only the last segment of the path counts, so a field is recognised however deeply it is
        // nested.
        return path.Split('.')[^1] switch
        {
            nameof(GameBeanRes._Money) => LanguageMgr.GetText("k_sp_money"),
            nameof(GameBeanRes._Gem) => LanguageMgr.GetText("k_sp_gems"),
            nameof(GameBeanRes._ShengWang) => LanguageMgr.GetText("k_sw_title"),
            nameof(GameBeanRes._baoXiankuLv) => LanguageMgr.GetText("k_phone_vault_level"),
            _ => null,
        };
    }

    /// <summary>
    /// "iListRoomBeanDatas.3.iListFacilityBeans[2].iLv" gives room 3 and slot 2. With
    /// ".iCompanyBean.iListRoleBeans[" after the room, the workers group matches instead; with
    /// anything else, room alone. The pattern has no end anchor, so deeper members match too.
    /// </summary>
    [GeneratedRegex(@"^iListRoomBeanDatas\.(?<room>\d+)(\.iListFacilityBeans\[(?<slot>\d+)\]|(?<workers>\.iCompanyBean\.iListRoleBeans\[))?")]
    private static partial Regex RoomPath();

    /// <summary>
    /// The product's row in payItem decides its kind, so the order of that table matters. The arms
    /// are tried from the top: the second sees only rows from FirstPiggyBankRow on, which makes the
    /// first piggy bank number 1.
    /// </summary>
    static (string Icon, string Title) Describe(Product product) => SDK.payItem.ToList().IndexOf(product) switch
    {
        < SDK.FirstPiggyBankRow and var row =>
            ($"shop_gems_{row}", LanguageMgr.Format("k_store_gems", product.Name.Replace("gems", ""))),
        < SDK.FirstGiftPackRow and var row =>
            ("piggy_bank", LanguageMgr.Format("k_store_piggy", row - SDK.FirstPiggyBankRow + 1)),
        SDK.FirstGiftPackRow => ("pack_newcomer", LanguageMgr.GetText("k_store_newcomer")),
        _ => ("pack_noads", LanguageMgr.GetText("k_store_noads")),
    };
}
