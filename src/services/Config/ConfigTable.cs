using System.Collections;
using DravoFramework;

/// <summary>The rows of one XML resource, in file order and by id.</summary>
public abstract class ConfigTable<T> : IEnumerable<T>
    where T : ConfigRow, new()
{
    /// <summary>The rows by id.</summary>
    public readonly Dictionary<int, T> dict = [];

    /// <summary>The rows in file order.</summary>
    public List<T> list = [];

    /// <summary>Fails at a repeated id, and so on a table that is already loaded.</summary>
    public void LoadData()
    {
        list = LocalConfigManager.Load<T>();
        foreach (var row in list)
            dict.Add(row.id, row);
    }

    public void LoadIfEmpty()
    {
        if (list.Count == 0)
            LoadData();
    }

    public bool JudgeHasData(int id) => dict.ContainsKey(id);

    public T? GetData(int id) => dict.GetValueOrDefault(id);

    public List<T> GetList() => list;

    public Dictionary<int, T> GetDict() => dict;

    /// <summary>Lets the next run in the same process start with empty tables.</summary>
    public void Clear()
    {
        list = [];
        dict.Clear();
    }

    public IEnumerator<T> GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
