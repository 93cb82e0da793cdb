using ZVK;

namespace Muster.Content;

/// <summary>What a level-1 ally needs in order to run with the crowd.</summary>
public static class RunnerParts
{
    // Airborne for 0.8 s, which carries a runner 13.5 units.
    private const float JumpSpeed = 34;

    /// <summary>The units that gates and the roadside give: melee, then ranged.</summary>
    public static Template[] Recruits => [Recruit(ChessType.MELEE), Recruit(ChessType.RANGER)];

    /// <summary>Call it when the rest of the unit stands.</summary>
    public static void AddTo(Entity unit)
    {
        var character = unit.Require<AICharacter>();
        var look = character.chessType == ChessType.MELEE ? UnitLooks.Melee(1, enemy: false) : UnitLooks.Ranged(1, enemy: false);
        var figure = unit.Find<Figure>()!;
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

    private static Template Recruit(ChessType type) => DataManager.Instance.chessContainer.GetChess(1, type)!;
}
