/// <summary>
/// A billboard that shows while one of its faces has an ad, or default content is on offer, and that keeps up with its target.
/// </summary>
public class Billboard : BaseAdCanvasObject
{
    private const int FaceOnce = 2;
    private const float FollowBeyond = 1;
    private const float CloseEnough = 0.1f;
    private const float FollowSpeed = 7.5f;

    private bool isFollowY;
    /// <summary>
    /// The height that the target must leave by more than FollowBeyond before the board follows;
    /// following does not move it.
    /// </summary>
    private float yTagetOrigin;
    private float preYtaget;
    /// <summary>
    /// The vertical distance still to travel, signed, and paid off over several frames by Follow.
    /// </summary>
    private float yWillSet;

    public List<BaseAdInfo> listAdInfo { get; init; } = [];

    /// <summary>Its frame and posts.</summary>
    public List<Entity> listObBoard { get; init; } = [];

    public Dictionary<Entity, BaseAdInfo> dicAds { get; } = [];

    public bool isAdLoaded { get; protected set; }

    public sealed override void initAds(BaseAdCanvas adhelper, Sprite? ttdf)
    {
        base.initAds(adhelper, ttdf);
        foreach (var face in listAdInfo)
            dicAds[face.mesh.Entity] = face;
        // Dress may also return true for default content, so here the flag means there is
        // something to show; a later isLoaded call overwrites it with the faces' own state.
        isAdLoaded = Dress(ttdf);
        SetShown(isAdLoaded);
    }

    public override bool isLoaded() => isAdLoaded = listAdInfo.Exists(face => face.isAdLoaded);

    /// <summary>
    /// Drops any movement left from an earlier use, so a reused board does not drift from its new
    /// position.
    /// </summary>
    public sealed override void enableMesh() => yWillSet = 0;

    public sealed override void setStatusObj(bool isDisable)
    {
        foreach (var part in listObBoard)
            part.Active = !isDisable;
    }

    public sealed override void setFollowY(bool isfl, float yTaget)
    {
        isFollowY = isfl;
        // Needs the target to be set first; without one the heights keep their old values.
        if (target is not null)
            yTagetOrigin = preYtaget = yTaget <= TargetsOwnHeight ? target.Position.Y : yTaget;
    }

    public sealed override void onUpdate()
    {
        if (target is not { IsDestroyed: false })
            return;
        if (isFollowY)
            Follow(target.Position.Y);
        // Using the board's own height keeps it upright, turning it sideways but not tilting it.
        if (stateLoockat > 0)
            Entity.Face(target.Position with { Y = Entity.Position.Y });
        if (stateLoockat == FaceOnce)
            stateLoockat = 0;
    }

    /// <returns>Whether it has anything to show.</returns>
    protected virtual bool Dress(Sprite? defaultPicture) => isLoaded() || AdCanvasHelper.cf_adcanvas_alshow == 1;

    protected void SetShown(bool shown)
    {
        setStatusObj(!shown || disableObj);
        foreach (var face in listAdInfo)
        {
            // Each face's picture must have a parent entity, which holds the panel.
            face.mesh.Entity.Parent!.Get<Visual>()?.Enabled = shown;
            face.mesh.Enabled = shown;
            face.defaultMesh?.Enabled = shown && AdCanvasHelper.Instance is { useMyDefault: true };
        }
    }

    protected override void OnDestroy()
    {
        listAdInfo.Clear();
        dicAds.Clear();
    }

    private void Follow(float height)
    {
        if (MathF.Abs(height - yTagetOrigin) > FollowBeyond)
        {
            // Adds just the change since the last height counted. From origin 0, a target at 1.5
            // adds 1.5, and the board then moves at up to 7.5 a second until no more than 0.1 is
            // left.
            yWillSet += height - preYtaget;
            preYtaget = height;
        }

        if (MathF.Abs(yWillSet) <= CloseEnough)
            return;
        float move = Math.Clamp(yWillSet, -FollowSpeed * Clock.Delta, FollowSpeed * Clock.Delta);
        Entity.Position += Vector3.UnitY * move;
        yWillSet -= move;
    }
}
