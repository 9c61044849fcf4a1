using Engine.Mediators;
using Orvo.DataService;

namespace Core.Shared;

/// <summary>A service over one saved record, which reaches the device at every change.</summary>
public abstract class ASavedRecord<TRecord>(IDataService dataService, string key) : IInitializable, IDisposable
    where TRecord : class
{
    // Read on first use, so that a service which starts earlier can never write over a record that was not loaded yet.
    protected TRecord Record => field ??= dataService.GetReadableObject<TRecord>(key) ?? CreateDefaultSettings();

    public virtual void Initialize() => _ = Record;

    public void Dispose() => dataService.Save();

    protected abstract TRecord CreateDefaultSettings();

    protected void Change<T>(ref T member, T value)
    {
        member = value;
        Store();
        dataService.Save();
    }

    protected void Store() => dataService.SetObject(key, Record);
}
