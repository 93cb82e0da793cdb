namespace Muster.Engine;

/// <summary>All that a renderer reads to draw the world.</summary>
public sealed class Stage
{
    /// <summary>The camera that became live last.</summary>
    public Camera? Camera { get; internal set; }

    public Atmosphere Atmosphere { get; set; } = new();

    public Roster<Visual> Visuals { get; } = new();
}
