using ZVK;

namespace Muster.Content;

/// <summary>The scene of a backward level's last stand. The chasers come from +z, and the arena lies toward -z.</summary>
public static class LastStand
{
    private const float BarricadeZ = -3;

    public static Template<EndingDefend> Template { get; } = new(LevelController.DefencePath, entity =>
    {
        var road = entity.AddChild("Road");
        road.LocalRotation = Angles.Yaw(180);
        Road.Lay(road, 0, LevelController.DefenceDepth);
        Landmarks.AddBarricade(entity.AddChild("Barricade", new Vector3(0, 0, BarricadeZ)));

        var stand = entity.Add(new EndingDefend
        {
            firstPoint = entity.AddChild("FirstPoint", new Vector3(0, 0, BarricadeZ - 1)),
            originPos = entity.AddChild("OriginPos", new Vector3(0, 0, -13)),
            cameraPosition = entity.AddChild("CameraPosition", new Vector3(0, 24, -26)),
            cameraEndPosition = entity.AddChild("CameraEndPosition", new Vector3(0, 24, -5)),
        });

        // After a win the camera turns on the spot far quicker than it moves, and the survivors are out of the picture
        // until it has passed over them: the nearer both points lie to the rows, the sooner they are back. The end
        // point still sees them and the arena they walk into, not far short of where the battle wants the camera.
        // The battle only moves and tilts the camera, so it is turned toward the arena here.
        stand.cameraEndPosition.LocalRotation = Angles.Yaw(180);
        entity.AddChild("Trigger", new Vector3(0, 0, 3)).Sensing(3 * Road.HalfWidth, 4, 1)
            .Add(new BattleTrigger { endingDefend = stand });
        return stand;
    });
}
