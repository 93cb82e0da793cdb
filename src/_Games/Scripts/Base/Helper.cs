using Immortal;
using quonda.sdk;

/// <summary>Delayed calls and countdowns in game time that no hiding, pooling or level change cancels.</summary>
public static partial class Helper
{
    private static readonly List<Counter> counters = [];
    private static readonly List<Counter> Ticking = [];
    private static ImmortalObject? _obj;

    static Helper() => Statics.OnReset(() =>
    {
        counters.Clear();
        _obj = null;
    });

    public static ImmortalObject Object => EnsureObject();

    public static void UpdateLogic(float delta)
    {
        // Walks a copy: an action may remove counters, and one that makes a new counter must not keep the tick going for ever.
        Ticking.Clear();
        Ticking.AddRange(counters);
        foreach (var counter in Ticking)
        {
            if (counters.Contains(counter))
                counter.UpdateCounter(delta);
        }
    }

    /// <summary>The calling step counts toward the wait, and a wait of nothing calls back at once.</summary>
    public static void Delay(float duration, Action? callBack) => Run(Delayed(duration, callBack));

    public static Job Run(IEnumerable<Wait> routine) => Object.Run(routine);

    public static Counter CreateCounter(float duration, Action? complete)
    {
        EnsureObject();
        var counter = new Counter(duration, complete);
        counters.Add(counter);
        counter.OnComplete += () => RemoveCounter(counter);
        return counter;
    }

    public static void RemoveCounter(Counter? counter)
    {
        if (counter is not null)
            counters.Remove(counter);
    }

    public static string ConvertMoneyToString(long money) => SdkUtil.convertMoneyToString(money);

    private static ImmortalObject EnsureObject()
    {
        if (_obj is null or { IsDestroyed: true })
        {
            _obj = new Entity("ImmortalObject").Add<ImmortalObject>();
            _obj.OnUpdate += UpdateLogic;
        }

        return _obj;
    }

    private static IEnumerable<Wait> Delayed(float duration, Action? callBack)
    {
        for (float timer = duration; timer > 0;)
        {
            timer -= Clock.Delta;
            yield return Wait.NextStep;
        }

        callBack?.Invoke();
    }
}
