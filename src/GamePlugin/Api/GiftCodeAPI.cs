using quonda.sdk;

namespace Myapi;

public sealed record GiftCodeRewardOb(int amount, int type);

public sealed record GiftCodeOb(string? message, List<GiftCodeRewardOb>? rewards, int status)
{
    /// <summary>No reward type means anything to this game.</summary>
    public void RcvReward() { }
}

/// <summary>No gift-code service is connected: a check goes to no address and is answered with nothing.</summary>
public sealed class GiftCodeAPI : SingleTonApi<GiftCodeAPI, GiftCodeOb>
{
    public void check(string code, Action<GiftCodeOb?>? callback) =>
        PostRequest(addQueueCallback(GameHelper.CurrentTimeMilisReal(), callback), url: "");

    protected override void OnError(long id, string error) => Answer(id, null);

    protected override void Process(long id, GiftCodeOb data) => Answer(id, data);

    private void Answer(long id, GiftCodeOb? reply)
    {
        if (callBacks.Remove(id, out var callback))
            callback(reply);
    }
}
