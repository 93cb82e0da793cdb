namespace ZVK;

/// <summary>The catalogue of track modules.</summary>
public sealed class ModulesContainer
{
    /// <summary>The hand-made normal levels, level 1 first.</summary>
    public ModuleInfo[] mapStart = [];

    public ModuleInfo[] backwardLevels = [];
    public ModuleInfo[] mapItemJump = [];
    public ModuleInfo[] mapItemModule = [];
    public ModuleInfo[] mapItemSpeed = [];
    public ModuleInfo[] mapItemTurning = [];
    public ModuleInfo[] mapItemBonus = [];

    /// <summary>The generator's small modules of one type.</summary>
    public ModuleInfo[] Of(ModuleType type) => type switch
    {
        ModuleType.Jumping => mapItemJump,
        ModuleType.Module => mapItemModule,
        ModuleType.Speed => mapItemSpeed,
        ModuleType.Turning => mapItemTurning,
        _ => [],
    };
}
