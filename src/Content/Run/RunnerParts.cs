using ZVK;

namespace Muster.Content;

/// <summary>What a level-1 ally needs in order to run with the crowd.</summary>
public static class RunnerParts
{
    // Airborne for 0.8 s, which carries a runner 13.5 units.
    private const float JumpSpeed = 34;

    /// <summary>The units that gates and the roadside give: melee, then ranged.</summary>
    public static Template[] Recruits => [BattleUnits.Runner(ChessType.MELEE), BattleUnits.Runner(ChessType.RANGER)];

    public static void AddTo(AICharacter character, UnitLook look, Figure figure)
    {
        var unit = character.Entity;
        unit.Add(new CapsuleVolume { Center = new Vector3(0, 1.3f, 0), Radius = 0.4f, Length = 2.6f, Layer = GameLayers.Runner });

        var reach = unit.AddChild("Gatherer");
        reach.Add(new SphereVolume { Center = Vector3.UnitY, Radius = 1.2f, Senses = GameLayers.Runner });
        unit.Add(new AllyRunner
        {
            gatherer = reach.Add<AllyGatherer>(),
            allyShooter = unit.Add<AllyShooter>(),
            animatorHandle = character.animatorHandle,
            startJumpingSpeed = JumpSpeed,
            joinEffect = Fx.Join.Template,
            dress = state => figure.Rig = state switch
            {
                RunnerLook.Neutral => look.NeutralRig,
                RunnerLook.CarryingGun => look.UnarmedRig,
                _ => look.Rig,
            },
        });
    }
}
