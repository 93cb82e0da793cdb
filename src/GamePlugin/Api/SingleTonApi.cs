using System.Text.Json;

namespace Myapi;

public sealed record ApiResultOb(string? message, int status);

/// <summary>The one request object of its kind, which decodes each reply and keeps the callbacks that wait for them.</summary>
public abstract class SingleTonApi<T, TData> : BaseApi
    where T : SingleTonApi<T, TData>, new()
    where TData : class
{
    private static T? _instance;

    private long idCurrMax = -1;

    static SingleTonApi() => Statics.OnReset(() => _instance = null);

    public static T Instance => _instance ??= ApiManager.Instance.checkApi<T>() ?? new T();

    protected Dictionary<long, Action<TData?>> callBacks { get; } = [];

    /// <returns>The id to make the request under: the one given, unless that is no higher than an earlier one.</returns>
    public long addQueueCallback(long id, Action<TData?>? callback)
    {
        if (callback is null)
            return id;
        idCurrMax = id > idCurrMax || idCurrMax < 0 ? id : idCurrMax + 1;
        callBacks[idCurrMax] = callback;
        return idCurrMax;
    }

    public override void onLoadOk(long id, string data)
    {
        try
        {
            Process(id, JsonSerializer.Deserialize<TData>(data) ?? throw new JsonException("The reply is empty."));
        }
        catch (Exception exception)
        {
            OnError(id, exception.Message);
        }
    }

    public override void onLoadErr(long id, string error) => OnError(id, error);

    protected virtual void OnError(long id, string error) { }

    protected virtual void Process(long id, TData data) { }
}
