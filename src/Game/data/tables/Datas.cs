namespace Leasehold.Game;

/// <summary>The base of a holder of tables; <typeparamref name="M"/> is the holder itself.</summary>
public abstract class Datas<M> where M : Datas<M>
{
    public List<T> LoadDatas<T>(string table) => Utils.GetJsonTable<T>(table);

    public List<T> LoadDatas<T>() => Utils.GetJsonTable<T>();

    public T LoadData<T>(string table) => Utils.GetJsonTableSingle<T>(table);

    public T LoadData<T>() => Utils.GetJsonTableSingle<T>();
}
