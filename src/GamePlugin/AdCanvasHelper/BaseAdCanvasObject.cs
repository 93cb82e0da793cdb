/// <summary>One billboard.</summary>
public abstract class BaseAdCanvasObject : Component
{
    /// <summary>For <see cref="setFollowY"/>: start from wherever the target is now.</summary>
    public const float TargetsOwnHeight = -10000;

    public AdCanvasSize adType { get; init; }

    public BaseAdCanvas? adCanvasHelper { get; private set; }

    /// <summary>Its frame and posts stay hidden while it shows.</summary>
    public bool disableObj { get; set; }

    public Vector3 pos { get; set; }

    public Vector3 forward { get; set; }

    /// <summary>What it faces and follows up and down; none for a fixed billboard.</summary>
    public Entity? target { get; set; }

    /// <summary>0: never faces the target. 1: always. 2: once.</summary>
    public int stateLoockat { get; set; }

    public virtual void initAds(BaseAdCanvas adhelper, Sprite? ttdf) => adCanvasHelper = adhelper;

    public abstract void onUpdate();

    public abstract bool isLoaded();

    public abstract void enableMesh();

    public abstract void setFollowY(bool isfl, float yTaget);

    public abstract void setStatusObj(bool isDisable);
}
