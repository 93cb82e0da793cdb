/*
 * Declares a component that adds no members of its own.
 */
namespace quonda.sdk;

public sealed class MaxMediationCf : Component;
