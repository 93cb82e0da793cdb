/// <summary>Stands in for a network while a game's billboards are being placed: its boards show the default picture.</summary>
public sealed class AdTestHelper : PooledAdCanvas
{
    public override BaseAdCanvasObject? genAd(
        AdCanvasSize type, Vector3 pos, bool isDisableObj, Vector3 forward, Entity? _target, int stateLookat, bool isFloowY)
    {
        if (getAdsWithType(type, pos, forward, _target, stateLookat, isFloowY) is not { } board)
            return null;

        board.disableObj = isDisableObj;
        board.setStatusObj(isDisableObj);
        board.Entity.LocalScale = Vector3.One;
        return board;
    }

    public override void onUpdate()
    {
        foreach (var inUse in listAdsUse.Values)
        {
            foreach (var board in inUse)
                board.onUpdate();
        }
    }
}
