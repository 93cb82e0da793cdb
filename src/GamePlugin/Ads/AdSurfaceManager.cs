using System.Globalization;

/// <summary>
/// What the audio-ad and billboard managers share: one instance, its providers, their rotation and the consent answer.
/// </summary>
public abstract class AdSurfaceManager<TSelf, TProvider> : Component
    where TSelf : AdSurfaceManager<TSelf, TProvider>
    where TProvider : AdSurfaceProvider
{
    static AdSurfaceManager() => Statics.OnReset(() => Instance = null);

    public static TSelf? Instance { get; private set; }

    public List<TProvider> listAdRes { get; init; } = [];

    public OrderedDictionary<int, TProvider> listAdUse { get; } = [];

    /// <summary>Provider kinds in the order they are tried; a kind may come more than once.</summary>
    public List<int> ListTypeAdUse { get; } = [];

    public void addRes2Use() => ListTypeAdUse.AddRange(listAdRes.Select(provider => provider.Kind));

    public void onShowCmp(int state, string? des)
    {
        if (state == 1 && des is { Length: > 5 })
            onCMPOK(des);
        else if (state == 0)
            onShowCmpNative();
    }

    public void onShowCmpNative() => ForEachProvider(provider => provider.onShowCmpNative());

    public void onCMPOK(string consent)
    {
        Host.Prefs.SetString("mem_iab_tcv2", consent);
        ForEachProvider(provider => provider.onCMPOK(consent));
    }

    /// <summary>The numbers of a comma-separated list, without whatever else it holds.</summary>
    protected static IEnumerable<int> Numbers(string list)
    {
        foreach (string part in list.Split(','))
        {
            if (int.TryParse(part, CultureInfo.InvariantCulture, out int number))
                yield return number;
        }
    }

    /// <summary>A list that names nothing stands for every provider.</summary>
    protected void BuildRotation(string list, bool enabled)
    {
        ListTypeAdUse.Clear();
        if (!enabled)
            return;
        if (list.Trim(',').Length == 0)
            addRes2Use();
        else
            ListTypeAdUse.AddRange(Numbers(list).Where(listAdUse.ContainsKey));
    }

    /// <summary>The provider at a place of the rotation, which must not be empty. The place moves on.</summary>
    protected TProvider TakeTurn(ref int place) => listAdUse[Cycle(ListTypeAdUse, ref place)];

    protected static T Cycle<T>(List<T> items, ref int place)
    {
        int index = place >= 0 && place < items.Count ? place : 0;
        place = (index + 1) % items.Count;
        return items[index];
    }

    protected void ForEachProvider(Action<TProvider> action)
    {
        for (int i = 0; i < listAdUse.Count; i++)
            action(listAdUse.GetAt(i).Value);
    }

    /// <summary>Runs at creation, before the providers wake.</summary>
    protected virtual void Prepare() { }

    /// <summary>Runs at the start, before the providers start.</summary>
    protected abstract void LoadSettings();

    protected sealed override void OnCreate()
    {
        if (Instance is not null)
        {
            Entity.Destroy();
            return;
        }

        Instance = (TSelf)this;
        foreach (var provider in listAdRes)
            listAdUse.Add(provider.Kind, provider);
        Prepare();
        ForEachProvider(provider => provider.onAwake());
        GameAdsHelperBridge.CBRequestGDPR += onShowCmp;
        Entity.Persistent = true;
    }

    protected sealed override void OnStart()
    {
        LoadSettings();
        ForEachProvider(provider => provider.onStart());
    }

    protected sealed override void OnStep() => ForEachProvider(static provider => provider.onUpdate());
}
