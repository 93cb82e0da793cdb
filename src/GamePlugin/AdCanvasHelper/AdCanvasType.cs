/// <summary>
/// Names billboard networks and sizes; stored rotation lists hold network numbers, so order
/// matters.
/// </summary>
public enum AdCanvasType
{
    GadsMe,
    AdVerty,
    Bidstack,
    Google,
}

public enum AdCanvasSize
{
    Size6x5,
    Size_3f_6x5,
    Size32x5,
    Size4x3Video,
    Size300x600,
    Size960x540,
}
