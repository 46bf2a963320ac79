/*
 * Holds the shop's product table and answers lookups on it. Buying code works by row: it adds an
 * offset to a row constant and getSKU turns the row into an id. Other lookups start from that id
 * and go through a dictionary built from the same table.
 */
namespace Leasehold.Game;

// The product table and its lookups.
public sealed partial class SDK
{
    /// <summary>
    /// Adding 0 gives level 1 and adding 10 gives level 11 at row 16, just before the gift packs.
    /// </summary>
    public const int FirstPiggyBankRow = 6;
    public const int FirstGiftPackRow = 17;

    /// <summary>
    /// Inserting or moving a row shifts the ones after it, so both row constants must follow. A
    /// price is part of the id: "2.49" ends it in 249.
    /// </summary>
    public static readonly IReadOnlyList<Product> payItem =
    [
        Gems(300, "2.49"), Gems(1800, "9.99"), Gems(3600, "15.99"),
        Gems(5000, "25.99"), Gems(12000, "49.99"), Gems(30000, "99.99"),

        PiggyBank(1, "2.99"), PiggyBank(2, "2.99"), PiggyBank(3, "2.99"), PiggyBank(4, "3.49"),
        PiggyBank(5, "3.49"), PiggyBank(6, "3.49"), PiggyBank(7, "3.99"), PiggyBank(8, "3.99"),
        PiggyBank(9, "4.49"), PiggyBank(10, "4.49"), PiggyBank(11, "4.99"),

        new("newbiebundle", "Newcomer pack", "A head start for a new landlord.", "新手礼包", "新房东的起步资源。", "2.99"),
        new("noadspack", "No-ads pack", "Every advert's reward, without the advert.", "去广告礼包", "无需观看广告即可领奖。", "24.99"),
    ];

    /// <summary>
    /// Must stay below payItem, as static fields initialise in textual order. A duplicate id throws
    /// here.
    /// </summary>
    static readonly Dictionary<string, Product> ProductsById = payItem.ToDictionary(product => product.Id);

    /// <summary>The product id of a row.</summary>
    public static string getSKU(int payIndex) => payItem[payIndex].Id;

    public static IReadOnlyDictionary<string, Product> GetPayInfo() => ProductsById;

    /// <summary>
    /// Throws on an unknown id, whereas GetPayDollar and GetPayName log it and return empty text.
    /// </summary>
    public static Product GetPayInfo(string id) => ProductsById[id];

    /// <summary>The price in US dollars; empty for an unknown product.</summary>
    public static string GetPayDollar(string id) => Find(id, "PayDollar")?.Dollars ?? "";

    /// <summary>The Chinese title, by which analytics know a product; empty for an unknown one.</summary>
    public static string GetPayName(string id) => Find(id, "Pay Name")?.Title ?? "";

    static Product? Find(string id, string wanted)
    {
        if (!ProductsById.TryGetValue(id, out var product))
            GameLog.Verbose($"<color=#ff0000>not find {wanted} : {id}</color>");
        return product;
    }

    static Product Gems(int count, string dollars) =>
        new($"{count}gems", $"{count} gems", $"A pack of {count} gems.", $"{count}钻石", $"获得{count}颗钻石。", dollars);

    static Product PiggyBank(int level, string dollars) =>
        new($"piggy{level}", $"Level {level} piggy bank", "The gems it holds.", $"{level}级存钱罐", "取出罐中的钻石。", dollars);
}
