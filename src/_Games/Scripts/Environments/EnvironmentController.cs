using quonda.sdk;
using ZVK;

/// <summary>Gives a level the look of the saved theme, and lines a normal level's track with tiles.</summary>
public sealed class EnvironmentController : Singleton<EnvironmentController>
{
    public const float TileLength = 50;

    private const float HalfTile = TileLength / 2;
    private const float TileHeight = -0.1f;

    public required EnvironmentPooling environmentPooling;
    public required Rgba[] fogColors;
    public required Atmosphere[] skyBoxs;

    /// <summary>The ground of the first theme.</summary>
    public required Entity plane;

    /// <summary>The tiles stand in their places; the argument is the theme.</summary>
    public event Action<int>? Displayed;

    /// <summary>Lays tiles from the start to the arena, which stands at these coordinates.</summary>
    public void DisplayElements(float xSpawn, float zSpawn)
    {
        int theme = ApplyTheme();
        if (!GameManager.IsBackward)
            LaySideways(xSpawn, LayAhead(zSpawn));
        Displayed?.Invoke(theme);
    }

    public void Display(SpawnInfo[] spawnInfos)
    {
        int theme = ApplyTheme();
        foreach (var (position, rotation) in spawnInfos)
            environmentPooling.DisplayElement(position, Angles.Euler(rotation), isEmpty: false, isHalf: false);
        Displayed?.Invoke(theme);
    }

    private int ApplyTheme()
    {
        int theme = Math.Clamp(PlayerPrefsUtil.countTheme, 0, skyBoxs.Length - 1);
        World.Current.Stage.Atmosphere = skyBoxs[theme] with { Fog = fogColors[theme] };
        plane.Active = theme == 0;
        environmentPooling.HideAllElements();
        return theme;
    }

    /// <returns>Where the tiles end.</returns>
    private float LayAhead(float zSpawn)
    {
        float z = 0;
        if (zSpawn % TileLength != 0)
        {
            LayPair(0, HalfTile / 2, yaw: 0, isHalf: true);
            z = HalfTile;
        }

        for (int step = 0; step < (int)(zSpawn / TileLength); step++, z += TileLength)
            LayPair(0, z + HalfTile, yaw: 0);
        return z;
    }

    private void LaySideways(float xSpawn, float z)
    {
        for (int c = 1; c < MathF.Abs(xSpawn) / HalfTile + 1; c++)
            LayPair(MathF.CopySign(HalfTile * c + HalfTile / 2, xSpawn), z, yaw: 90, isEmpty: c % 2 == 0);
    }

    private void LayPair(float x, float z, float yaw, bool isEmpty = false, bool isHalf = false)
    {
        var position = new Vector3(x, TileHeight, z);
        environmentPooling.DisplayElement(position, Angles.Yaw(yaw), isEmpty, isHalf);
        environmentPooling.DisplayElement(position, Angles.Yaw(yaw - 180), isEmpty, isHalf);
    }
}
