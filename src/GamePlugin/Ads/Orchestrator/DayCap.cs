namespace quonda.sdk;

/// <summary>How many ads of one format may still be shown today.</summary>
internal sealed class DayCap(string key)
{
    public int Left { get; private set; }

    public void Load(int total, bool isNewDay)
    {
        if (isNewDay)
            Host.Prefs.SetInt(key, total);
        Left = Host.Prefs.GetInt(key, total);
        LimitTo(total);
    }

    /// <summary>A lowered cap holds at once. A raised one waits for the next day.</summary>
    public void LimitTo(int total) => Left = Math.Min(Left, total);

    public void Spend()
    {
        if (Left > 0)
            Host.Prefs.SetInt(key, --Left);
    }
}
