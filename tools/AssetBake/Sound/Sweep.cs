namespace Muster.AssetBake.Sound;

/// <summary>A value that glides through evenly spaced points by equal ratios, which is how pitch is heard.</summary>
internal sealed class Sweep(params double[] points)
{
    public double At(double progress)
    {
        if (points.Length == 1 || progress >= 1)
            return points[^1];

        double position = progress * (points.Length - 1);
        int index = (int)position;
        return points[index] * Math.Pow(points[index + 1] / points[index], position - index);
    }
}
