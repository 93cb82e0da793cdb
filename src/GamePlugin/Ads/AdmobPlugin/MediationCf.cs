/*
 * Declares a component type that adds no members to Component.
 */
namespace quonda.sdk;

public sealed class MediationCf : Component;
