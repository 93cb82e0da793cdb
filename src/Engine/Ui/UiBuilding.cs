namespace Muster.Engine;

public static class UiBuilding
{
    /// <summary>
    /// Adds a child with a box whose centre lies (x, y) from its anchor; that is the parent's centre unless given.
    /// </summary>
    public static Entity AddBox(
        this Entity parent, string name, float x, float y, float width, float height, Anchors? anchors = null) =>
        UiBox.On(parent.AddChild(name), anchors ?? Anchors.Center, new Vector2(x, y), new Vector2(width, height)).Entity;

    /// <summary>Adds a child with a box that covers the parent but for a margin.</summary>
    public static Entity AddFill(this Entity parent, string name, float margin = 0) =>
        parent.AddBox(name, 0, 0, -2 * margin, -2 * margin, Anchors.Fill);
}
