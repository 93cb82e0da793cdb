namespace ZVK;

public enum ModuleType
{
    Module_empty2,
    Jumping,
    Module,
    Speed,
    Turning,
}

/// <summary>Describes one track module: a whole level, or one of the small ones that the generator strings together.</summary>
public sealed record ModuleInfo
{
    public ModuleType type = ModuleType.Module;

    /// <summary>Its index in its array of the catalogue.</summary>
    public int id;

    /// <summary>How far it leads in the direction in which it is entered.</summary>
    public float length;

    /// <summary>How far a turning module leads sideways.</summary>
    public float width;

    public float turnAngle;
    public bool isOverBegin;
    public bool isEmptyEnd = true;
    public bool isUse4StartLevel;
    public int hardlevel = 1;
    public string pathRes = "Modules/";
}
