/*
 * Maps the name a level uses for a hazard to the method that reads its line. Each reader takes the
 * YAML line and the backward flag and returns a TrackItem, so a new hazard needs only such a
 * method and an entry here.
 */
namespace Muster.Content;

/// <summary>The hazards among the <see cref="TrackItems"/>.</summary>
internal static class HazardKinds
{
    /// <summary>
    /// Each access builds a new dictionary, so keep the result if it is looked up often. Names are
    /// case-sensitive, and repeating one here would silently replace the earlier entry instead of
    /// throwing.
    /// </summary>
    public static Dictionary<string, TrackItemReader> All => new()
    {
        ["wall"] = Sliders.ReadWall,
        ["block"] = Sliders.ReadBlock,
        ["panel"] = Sliders.ReadPanel,
        ["grinder"] = Sliders.ReadGrinder,
        ["saw"] = Saws.ReadSaw,
        ["orbit"] = Saws.ReadOrbit,
        ["sawtrap"] = Saws.ReadTrap,
        ["spikes"] = SpikeBeds.ReadSpikes,
        ["spikepit"] = SpikeBeds.ReadPit,
        ["spiketrap"] = SpikeBeds.ReadTrap,
        ["bouncer"] = Balls.ReadBouncer,
        ["puffer"] = Balls.ReadPuffer,
        ["boulder"] = Balls.ReadBoulder,
        ["mace"] = Pendulums.ReadMace,
        ["axe"] = Pendulums.ReadAxe,
        ["cradle"] = Pendulums.ReadCradle,
        ["sweeper"] = Rotors.ReadSweeper,
        ["windmill"] = Rotors.ReadWindmill,
        ["roller"] = Rotors.ReadRoller,
        ["barrier"] = Barriers.ReadBarrier,
        ["tollgate"] = Barriers.ReadTollgate,
        ["hammer"] = Smashers.ReadHammer,
        ["crusher"] = Smashers.ReadCrusher,
        ["swatter"] = Topplers.ReadSwatter,
        ["totem"] = Topplers.ReadTotem,
        ["spring"] = Rams.ReadSpring,
        ["spikewall"] = Rams.ReadSpikeWall,
        ["glove"] = Rams.ReadGlove,
        ["beartrap"] = BearTrap.Read,
        ["tnt"] = Tnt.Read,
        ["cannon"] = Cannons.ReadCannon,
        ["turret"] = Cannons.ReadTurret,
        ["enemy"] = RoadEnemies.Read,
    };
}
