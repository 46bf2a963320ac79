using System.Globalization;
using Newtonsoft.Json;

namespace Leasehold.Game;

public static partial class Utils
{
    /// <summary>Reads the rows of a table, such as "BaseData/Company". Nothing is cached.</summary>
    public static List<T> GetJsonTable<T>(string table)
    {
        var file = TablePath.FileOf(table);
        if (!Assets.Exists(file))
            throw new NullReferenceException($"'{typeof(T).Name}'not found");
        return TableReader.Read<List<T>>(Assets.ReadText(file));
    }

    public static List<T> GetJsonTable<T>() => GetJsonTable<T>($"{typeof(T).Name}/{typeof(T).Name}");

    public static T GetJsonTableSingle<T>(string table) => GetJsonTable<T>(table)[0];

    public static T GetJsonTableSingle<T>() => GetJsonTable<T>()[0];

    /// <summary>Lets a table hold a number in a text column, and a number's text in a numeric one.</summary>
    public static void TableReaderImporter()
    {
        var invariant = CultureInfo.InvariantCulture;
        const NumberStyles real = NumberStyles.Float;
        TableReader.Register<int, string>(cell => cell.ToString(invariant));
        TableReader.Register<long, string>(cell => cell.ToString(invariant));
        TableReader.Register<double, string>(cell => cell.ToString(invariant));
        TableReader.Register<string, int>(cell => int.Parse(cell, invariant));
        TableReader.Register<string, long>(cell => long.Parse(cell, invariant));
        TableReader.Register<string, float>(cell => float.Parse(cell, real, invariant));
        TableReader.Register<string, double>(cell => double.Parse(cell, real, invariant));
    }

    /// <summary>Makes the saved records' conventions the serializer's defaults.</summary>
    public static void RecordCodecSetting() => JsonConvert.DefaultSettings = RecordCodec.Settings;
}
