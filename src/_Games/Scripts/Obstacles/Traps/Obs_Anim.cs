/// <summary>Plays a clip when the first body enters its volume.</summary>
public sealed class Obs_Anim : Component
{
    public required Animator anim;
    public required string name;

    protected override void OnContact(Volume other)
    {
        Entity.Require<Volume>().Enabled = false;
        anim.Play(name, fadeSeconds: 0.1f);
    }
}
