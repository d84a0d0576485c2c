namespace VexModule.Recorder;

/// <summary>One object under one key of a recorder, read when it is first asked for.</summary>
public abstract class RecordBase<T>(IRecorder recorder) where T : class, new()
{
    T? record;

    public IRecorder Recorder { get; } = recorder;

    public abstract string Key { get; }

    public T Record => record ??= Load();

    public virtual void Save() => Recorder.Set(Key, Record);

    protected virtual T Load() => Recorder.Get<T?>(Key, null) ?? new();
}
