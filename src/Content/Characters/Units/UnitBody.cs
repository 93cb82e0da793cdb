namespace Muster.Content;

/// <summary>What <see cref="UnitLook.Dress"/> put on an entity.</summary>
/// <param name="Animator">Is on the dressed entity itself.</param>
/// <param name="Figure">Is on the dressed entity itself.</param>
/// <param name="Muzzles">Where shots, beams and magic start; for a melee weapon, where each step of the combo lands.</param>
/// <param name="Arms">The hidden parts of stretching arms, each two world units long per unit of its y scale.</param>
/// <param name="Head">The head on a long neck, free to be moved.</param>
public sealed record UnitBody(Animator Animator, Figure Figure, Entity[] Muzzles, Entity[] Arms, Entity? Head);
