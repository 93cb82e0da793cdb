namespace quonda.sdk;

/// <summary>How many ads of one format may still be shown today.</summary>
/// <remarks>
/// The count left is stored, and only a new day sets it to the configured total: a cap that changes today, lower or
/// higher, holds from tomorrow.
/// </remarks>
internal sealed class DayCap(string key)
{
    public int Left { get; private set; }

    public void Load(int total, bool isNewDay)
    {
        if (isNewDay)
            Host.Prefs.SetInt(key, total);
        Left = Host.Prefs.GetInt(key, total);
    }

    public void Spend()
    {
        if (Left > 0)
            Host.Prefs.SetInt(key, --Left);
    }
}
