namespace Muster.Content;

/// <summary>Reads the keys that levels and modules share: "length", "turn" and "track".</summary>
public static class TrackReader
{
    private const float ShortestTrack = 25;
    private const float LongestTrack = 2000;

    // The scenery is laid in steps of this, and follows a turn only at one of them.
    private const float TurnGrid = 25;

    // The last stand's chasers must all be round the corner, and the rear of a crowd too.
    private const float ShortestLastLeg = 50;

    /// <param name="file">A level or a module.</param>
    /// <param name="backward">Whether the crowd runs it backwards.</param>
    /// <param name="clearEnd">How much of the end must be free of items.</param>
    public static TrackPlan Read(YamlValue file, bool backward, float clearEnd)
    {
        float length = file["length"].Float(ShortestTrack, LongestTrack);
        float lastLeg = clearEnd > 0 ? ShortestLastLeg : 0;
        var turn = file.Find("turn") is { } value ? ReadTurn(value, backward, length - lastLeg) : null;
        List<PlacedItem> items = [];
        foreach (var line in file["track"].Items())
        {
            var placed = ReadItem(line, backward);
            if (Fault(placed, items, turn, backward, length - clearEnd) is { } fault)
                throw line.Error(fault);
            items.Add(placed);
        }

        return new TrackPlan(new TrackPath(length, turn), items, backward);
    }

    private static TrackTurn ReadTurn(YamlValue value, bool backward, float latestEnd)
    {
        var (at, side) = (value["at"].Float(min: 0), value["to"].OneOf("left", "right") * 2 - 1);
        var turn = backward ? new TrackTurn(at, side, Road.OuterHalfWidth, 15) : new TrackTurn(at, side, TurnGrid, 40);
        if (at % TurnGrid != 0)
            throw value.Error($"a turn begins at a multiple of {TurnGrid}");
        return turn.End <= latestEnd ? turn : throw value.Error("the turn is too near the end");
    }

    private static PlacedItem ReadItem(YamlValue line, bool backward)
    {
        string[] kinds = [.. TrackItems.Kinds.Keys];
        string kind = kinds[line["kind"].OneOf(kinds)];
        var item = TrackItems.Kinds[kind](line, backward);
        float x = item.RoadSpan > 0 ? 0 : line.Find("x")?.Float(-Road.OuterHalfWidth, Road.OuterHalfWidth) ?? 0;
        return new PlacedItem(kind, line["at"].Float(min: 0), x, item);
    }

    private static string? Fault(PlacedItem placed, List<PlacedItem> earlier, TrackTurn? turn, bool backward, float latestEnd)
    {
        if (placed.At < earlier.LastOrDefault()?.At)
            return "items are listed in the order of their distances";
        if (placed.FarthestPart > latestEnd)
            return FormattableString.Invariant($"it must end by {latestEnd}");
        if (placed.Item.Reach > 0 && placed.At < turn?.End && placed.FarthestPart > turn.At)
            return FormattableString.Invariant($"it needs {placed.Item.Reach} units of straight road");
        if (placed.Item.RoadSpan == 0)
            return null;
        if (backward)
            return "chasers can neither jump nor fall, so a backward road is whole";
        if (placed.At < turn?.End && placed.End > turn.At)
            return "it changes the road, so it cannot lie in the turn";
        return earlier.Find(other => other.End > placed.At) is { } other ? $"the {other.Kind} before it is not over yet" : null;
    }
}
