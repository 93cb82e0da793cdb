namespace Muster.AssetBake.Sound;

/// <summary>The instruments that scores and effects share, which makes the whole game sound like one band.</summary>
internal sealed class Orchestra
{
    private readonly Dictionary<string, List<Layer>> _instruments = [];

    public Orchestra(string path)
    {
        List<Layer>? layers = null;
        SourceLine.ReadEach(path, line =>
        {
            if (line.Keyword != "instrument")
                (layers ?? throw line.Error("a layer needs an 'instrument' line above it")).Add(new Layer(line));
            else if (!_instruments.TryAdd(line.Argument, layers = []))
                throw line.Error($"'{line.Argument}' is defined twice");
        });
    }

    public IReadOnlyList<Layer> NamedBy(SourceLine line) =>
        _instruments.GetValueOrDefault(line.Argument) ?? throw line.Error($"no instrument '{line.Argument}'");
}
