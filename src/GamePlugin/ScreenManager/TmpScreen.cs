/*
 * Gives SingletonScreen a concrete type to look up and adds no behaviour.
 */
namespace GamePlugins;

public sealed class TmpScreen : SingletonScreen<TmpScreen>;
