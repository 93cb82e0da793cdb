/// <summary>The base of the components that the game scene holds exactly one of.</summary>
public abstract class Singleton<T> : Component
    where T : Component
{
    private static T? instance;

    static Singleton() => Statics.OnReset(() => instance = null);

    /// <summary>Typed as always there: a scene that lacks it is a fault, which is logged here before the caller trips.</summary>
    public static T Instance
    {
        get
        {
            if (instance is null or { IsDestroyed: true })
                instance = World.Current.Root.Find<T>(shownOnly: true);
            if (instance is null)
                Log.Error("Instance doesn't exist");
            return instance!;
        }
    }

    protected override void OnCreate() => instance = Entity.Get<T>();

    protected override void OnDestroy() => instance = null;
}
