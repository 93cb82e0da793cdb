namespace Muster.Content.Tests;

public sealed class ChaserBodyTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    // Bullets and runners meet a chaser where its body is drawn, at every level of chaser. Its pose moves the body a little.
    [Fact]
    public void EachChasersVolumeIsItsBodyAsDrawn() => Assert.All(Chasers.Templates, template =>
    {
        var chaser = template.Create();
        var volume = chaser.Entity.Get<CapsuleVolume>()!.Solid;

        // The low-end model hops its body up and down within the same volume.
        var figure = chaser.Entity.FindNamed("Model")!.Require<Figure>();
        var body = new BodyBounds(figure.Rig.Joints[figure.Rig.IndexOf("body")].Mesh!);
        figure.Draw(body);

        float halfWidth = (body.Max.X - body.Min.X) / 2;
        Assert.Equal(body.Max.Y, volume.Center.Y + volume.Reach.Y, body.Max.Y * 0.05f);
        Assert.Equal(halfWidth, volume.Reach.X, halfWidth * 0.05f);
        Assert.Equal(0, volume.Center.Y - volume.Reach.Y, 0.01f);
        chaser.Entity.Destroy();
    });

    /// <summary>Where the body's mesh is drawn, in the world.</summary>
    private sealed class BodyBounds(Mesh body) : IPainter
    {
        public Vector3 Min { get; private set; } = new(float.MaxValue);

        public Vector3 Max { get; private set; } = new(float.MinValue);

        public bool Sees(Vector3 center, float radius) => true;

        public void Mesh(Mesh mesh, in Matrix4x4 placement, Rgba tint)
        {
            if (mesh != body)
                return;

            for (int corner = 0; corner < 8; corner++)
            {
                var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
                var point = Vector3.Transform(mesh.Center + mesh.HalfSize * sign, placement);
                (Min, Max) = (Vector3.Min(Min, point), Vector3.Max(Max, point));
            }
        }

        public void Shadow(Vector3 center, float radius, float strength)
        {
        }

        public void Text(WorldText text)
        {
        }

        public void Picture(WorldPicture picture)
        {
        }
    }
}
