/*
 * Gathers a motion history for each shown volume of the level that meets the runner layer. Volumes
 * are searched for only on every sixth clock step, but each known one is recorded at every
 * Observe.
 */
namespace Muster.Playtest;

/// <summary>Keeps an eye on everything on the track that a runner can touch.</summary>
internal sealed class Lookout
{
    private const int StepsBetweenSearches = 6;

    private readonly Dictionary<Volume, Sighting> _sightings = [];

    public IEnumerable<Sighting> Sightings => _sightings.Values;

    public void Observe()
    {
        // Searching first gives a new sighting a record in the same call, so no forecast meets an
        // empty history.
        if (Clock.Steps % StepsBetweenSearches == 0)
            Search();
        foreach (var sighting in _sightings.Values)
            sighting.Record();
    }

    private void Search()
    {
        foreach (var gone in _sightings.Keys
            .Where(volume => volume.IsDestroyed || volume.Entity.FindAbove<LevelController>() is null).ToList())
            _sightings.Remove(gone);
        foreach (var volume in LevelController.Instance.Entity.FindAll<Volume>(shownOnly: true))
        {
            // A known volume keeps its sighting, since a new one would start without history.
            if (volume.Senses.Meets(GameLayers.Runner) && !_sightings.ContainsKey(volume))
                _sightings[volume] = new Sighting(volume);
        }
    }
}
