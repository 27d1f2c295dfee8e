namespace Core.DataStructure;

/// <summary>A list whose elements can be found by id, as they stood at the last <see cref="Initialize"/>.</summary>
public abstract class KeyedListBase<TId, T>(Func<T, TId> idOf) : List<T>
    where TId : notnull
{
    private readonly Dictionary<TId, T> mDictionary = [];

    public bool IsInitialized { get; private set; }

    /// <summary>Of two elements with one id, the later one counts.</summary>
    public void Initialize()
    {
        mDictionary.Clear();
        ForEach(element => mDictionary[idOf(element)] = element);
        OnInitialize();
        IsInitialized = true;
    }

    public T? FindById(TId id) => mDictionary.GetValueOrDefault(id);

    protected virtual void OnInitialize()
    {
    }
}
