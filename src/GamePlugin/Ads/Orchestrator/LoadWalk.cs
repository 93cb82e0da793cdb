namespace quonda.sdk;

/// <summary>Asks one network after another for an ad, until one has loaded or none is left.</summary>
/// <param name="load">Starts a network's load; false when the id names nothing that can load.</param>
internal sealed class LoadWalk(List<int> order, Func<int, AdCallBack, bool> load, AdCallBack? report)
{
    private int _next;

    public void Continue()
    {
        while (_next < order.Count)
        {
            if (load(order[_next++], OnResult))
                return;
        }

        report?.Invoke(AD_State.AD_LOAD_FAIL);
    }

    private void OnResult(AD_State state)
    {
        if (state == AD_State.AD_LOAD_OK)
            report?.Invoke(state);
        else
            Continue();
    }
}
