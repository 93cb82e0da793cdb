namespace quonda.sdk;

/// <summary>A waterfall: the ad units of one placement, the highest price floor first.</summary>
public sealed class AdECPMs
{
    private const int ShortestId = 4;

    public readonly List<AdECPMItem> list = [];

    /// <summary>The last index that counts as high priority; -1 for none.</summary>
    public int idxHighPriority = -1;
    public int idxCurrEcpm;

    /// <summary>Appends the ids of a floor list that it does not hold yet.</summary>
    public void listFromDstring(string? data)
    {
        foreach (string id in (data ?? "").Split(';'))
        {
            if (id.Length >= ShortestId && !isContain(id))
                list.Add(new AdECPMItem(id));
        }
    }

    public bool isContain(string id) => list.Exists(item => item.adsId == id);

    public bool isContainAdId(string id) => isContain(id);

    public void coppyIdSFrom(AdECPMs other)
    {
        (idxHighPriority, idxCurrEcpm) = (other.idxHighPriority, other.idxCurrEcpm);
        var items = other.list.ConvertAll(item => new AdECPMItem(item.adsId));
        list.Clear();
        list.AddRange(items);
    }

    /// <summary>
    /// Takes another waterfall's order, bound and position. Units keep their state, and those that it lacks move to the end,
    /// because an ad may be loaded from one of them.
    /// </summary>
    public void ReplaceIds(AdECPMs other)
    {
        AdECPMItem[] previous = [.. list];
        coppyIdSFrom(other);
        foreach (var item in previous)
        {
            if (list.Find(kept => kept.adsId == item.adsId) is { } same)
                same.coppyFrom(item);
            else
                list.Add(item);
        }
    }
}
