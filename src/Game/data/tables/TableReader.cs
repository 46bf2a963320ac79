/*
 * Turns JSON text into row objects by reflection. Read parses the text into a token tree, and Map
 * walks it guided by the wanted type: enums and simple values become cells, lists and rows recurse
 * into their elements and fields. A cell must already have the field's type or find an entry in
 * the shared Conversions, so Register has to run before a table that needs its conversion is read.
 */
using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Leasehold.Game;

/// <summary>
/// Maps JSON onto public fields. It is lenient about syntax (comments, single quotes, unknown keys) but, unlike the
/// serializer, matches names exactly and never rounds a number to fit.
/// </summary>
public static class TableReader
{
    /// <summary>
    /// The pair must match exactly. No entry here leads from double to int, so 1.5 in an int field
    /// is refused unless a conversion is registered.
    /// </summary>
    static readonly Dictionary<(Type Cell, Type Field), Func<object, object>> Conversions = new()
    {
        [(typeof(int), typeof(long))] = cell => (long)(int)cell,
        [(typeof(int), typeof(float))] = cell => (float)(int)cell,
        [(typeof(int), typeof(double))] = cell => (double)(int)cell,
        [(typeof(double), typeof(float))] = cell => (float)(double)cell,
    };

    /// <summary>Adds a conversion from a kind of cell to a kind of field, replacing an earlier one.</summary>
    public static void Register<TCell, TField>(Func<TCell, TField> convert) where TField : notnull =>
        Conversions[(typeof(TCell), typeof(TField))] = cell => convert((TCell)cell);

    /// <summary>Reads a row object or a list of them.</summary>
    public static T Read<T>(string json) => (T)Map(Parse(json), typeof(T));

    public static JToken Parse(string json)
    {
        // With date parsing on, text that looks like a date would become a DateTime and no longer
        // fit a string field.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var root = JToken.Load(reader, new JsonLoadSettings { CommentHandling = CommentHandling.Ignore });
        // Load stops after the first value, so the rest must be read as well; only comments may
        // follow.
        return ReachesEnd(reader) ? root : throw Mismatch(root, "a single value");
    }

    static bool ReachesEnd(JsonReader reader)
    {
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                return false;
        }
        return true;
    }

    static object Map(JToken token, Type type)
    {
        // Enums are stored as numbers, and ToObject also accepts a number that no member has.
        if (type.IsEnum)
            return Enum.ToObject(type, Map(token, typeof(int)));
        if (type.IsPrimitive || type == typeof(string))
            return MapCell(token, type);
        return type.IsAssignableTo(typeof(IList)) ? MapList(token, type) : MapRow(token, type);
    }

    static IList MapList(JToken token, Type type)
    {
        // The type must be creatable without arguments and name its element type as a generic
        // argument: List<T> works, an array does not.
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var element in token as JArray ?? throw Mismatch(token, "an array"))
            list.Add(Map(element, type.GenericTypeArguments[0]));
        return list;
    }

    static object MapRow(JToken token, Type type)
    {
        var row = Activator.CreateInstance(type)!;
        foreach (var (key, cell) in token as JObject ?? throw Mismatch(token, "an object"))
        {
            if (type.GetField(key, BindingFlags.Public | BindingFlags.Instance) is not { } field)
                continue;
            // A null leaves a reference field at its initial value, such as "", but goes on to Map
            // for a value field, which rejects it.
            if (cell!.Type != JTokenType.Null || field.FieldType.IsValueType)
                field.SetValue(row, Map(cell, field.FieldType));
        }
        return row;
    }

    static object MapCell(JToken token, Type type)
    {
        var cell = (token as JValue)?.Value ?? throw Mismatch(token, type.Name);
        // The parser delivers whole numbers as long. Those that fit become int: 5 reaches a long
        // field through the int-to-long conversion, while 3000000000 stays long and is refused by
        // an int field.
        if (cell is long and >= int.MinValue and <= int.MaxValue)
            cell = (int)(long)cell;
        if (cell.GetType() == type)
            return cell;
        if (!Conversions.TryGetValue((cell.GetType(), type), out var convert))
            throw Mismatch(token, type.Name);
        try
        {
            return convert(cell);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            throw Mismatch(token, type.Name, failure);
        }
    }

    static JsonException Mismatch(JToken token, string wanted, Exception? cause = null) =>
        new($"Expected {wanted} at '{token.Path}', line {((IJsonLineInfo)token).LineNumber}.", cause);
}
