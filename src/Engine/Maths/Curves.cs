namespace Muster.Engine;

public static class Curves
{
    /// <summary>The point between <paramref name="from"/> and <paramref name="to"/> on a smooth curve through all four.</summary>
    public static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        Bezier(from, from + (to - before) / 6, to - (after - from) / 6, to, t);

    public static Vector3 Bezier(Vector3 from, Vector3 leaving, Vector3 arriving, Vector3 to, float t)
    {
        float u = 1 - t;
        return u * u * u * from + 3 * u * u * t * leaving + 3 * u * t * t * arriving + t * t * t * to;
    }
}
