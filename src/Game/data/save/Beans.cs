using Newtonsoft.Json;

namespace Leasehold.Game;

/// <summary>The base of a keeper of one record, stored as JSON under one key.</summary>
public abstract class Beans<M> where M : class, new()
{
    /// <summary>Fills a freshly created record.</summary>
    public abstract void InitAttribute(M record);

    public virtual void SaveAttribute(string key, M record)
    {
        RecordCodec.Store(key, record);
        Prefs.Save();
    }

    /// <summary>The stored record, or else a new one, filled and saved.</summary>
    public M LoadAttribute(string key) => Read(key, line => MzStatic.RictDebug(MzStatic.MissColor, line)) ?? Create(key, InitAttribute);

    /// <summary>The stored record, or else a new one, saved unfilled.</summary>
    public M LoadOtherAttribute(string key) => Read(key, Log.Error) ?? Create(key, null);

    static M? Read(string key, Action<string> report)
    {
        try
        {
            return RecordCodec.Read<M>(Prefs.GetString(key));
        }
        catch (JsonException failure)
        {
            report($"Load {key} Error: {failure}");
            return null;
        }
    }

    M Create(string key, Action<M>? fill)
    {
        var record = new M();
        fill?.Invoke(record);
        SaveAttribute(key, record);
        return record;
    }
}
