using System.Collections;

namespace Tavrel.GameFramework;

public enum Status { Initial, Loaded }

public sealed class ConfigStatus
{
    public Status status;
}

/// <summary>Marks a field of a record that editors should not show.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideInConfig : Attribute;

/// <summary>A table of records that the <see cref="ConfigManagerBase"/> hands out by its type.</summary>
public abstract class ConfigBase<T> : IEnumerable<T> where T : class
{
    public List<T> records = [];
    public readonly ConfigStatus cofStatus = new();

    public int Count => records.Count;

    /// <summary>Outside the table, reading gives null and writing does nothing.</summary>
    public T? this[int index]
    {
        get => records.ElementAtOrDefault(index);
        set
        {
            if (value is not null && index >= 0 && index < Count)
                records[index] = value;
        }
    }

    /// <summary>The text resource or catalogue asset of that name, or null.</summary>
    public static M? LoadDataFromAssetPath<M>(string assetPath) where M : class =>
        TextResource.Find(assetPath) as M ?? Catalogue.Find<M>(assetPath);

    /// <summary>The text's records, or null when it is damaged.</summary>
    public abstract List<T>? LoadDataFromText(string textAsset);

    /// <summary>A damaged text leaves the records as they are.</summary>
    public virtual void SetDataFromText(string textAsset) => records = LoadDataFromText(textAsset) ?? records;

    public virtual IEnumerator<T> GetEnumerator() => records.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
