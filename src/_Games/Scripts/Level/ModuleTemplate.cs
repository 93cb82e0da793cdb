namespace ZVK;

/// <summary>The template of a track module, whose description can be read without building it.</summary>
public sealed class ModuleTemplate(ModuleInfo info, Action<Entity> build) : Template(info.pathRes, entity =>
{
    entity.Add(new ItemMapModel { moduleInfo = info });
    build(entity);
})
{
    public ModuleInfo Info { get; } = info;
}
