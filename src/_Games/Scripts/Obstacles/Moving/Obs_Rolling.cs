public sealed class Obs_Rolling : Component
{
    /// <summary>The degrees a second that a <see cref="speed"/> of 1 stands for.</summary>
    public const float SpeedUnit = 10;

    public required float speed;
    public int direction = 1;

    protected override void OnStep() => Entity.Euler += new Vector3(0, SpeedUnit * direction * speed * Clock.Delta, 0);
}
