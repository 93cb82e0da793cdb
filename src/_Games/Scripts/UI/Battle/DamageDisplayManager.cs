/*
 * Keeps a pool of floating numbers, filled in advance when it is created. Add reuses the first
 * display that is not active and makes another when all are busy. A display frees itself by
 * clearing isActive when its time is up, so callers return nothing.
 */
namespace ZVK;

public sealed class DamageDisplayManager : Singleton<DamageDisplayManager>
{
    private const int MadeInAdvance = 15;

    public required Camera cameraTarget;
    public required Template<DamageDisplay> damageDisplay;
    public List<DamageDisplay> container = [];

    public DamageDisplay Add(string text, Rgba color, Vector3 position)
    {
        var display = container.Find(static display => !display.isActive) ?? MakeDisplay();
        display.Show(text, color, position, cameraTarget.Entity);
        return display;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (int i = 0; i < MadeInAdvance; i++)
            MakeDisplay();
    }

    private DamageDisplay MakeDisplay()
    {
        var display = damageDisplay.Create(Entity);
        display.Entity.Active = false;
        container.Add(display);
        return display;
    }
}
