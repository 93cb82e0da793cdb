/*
 * Looks up templates, sprites, texts and clips by name, mostly in caches. Templates are registered
 * in memory and dropped on a statics reset, while the sprites, slices and clip lists read from
 * Folder stay for the process; texts are read from disk on each call. The Find methods return null
 * for what is absent, and Template, Sprite and Clip turn that into a KeyNotFoundException.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Muster.Engine;

/// <summary>
/// Everything authored, by resource path: the templates that content registers, and the files of the assets folder.
/// </summary>
public static class Catalog
{
    private static readonly ConcurrentDictionary<string, Template> Templates = new();

    // Files do not change under a running process, so what was read from them outlives an app.
    private static readonly ConcurrentDictionary<string, Sprite?> Sprites = new();
    /// <summary>
    /// Read at the first sprite whose file exists; a malformed line throws there, and Lazy rethrows
    /// the same exception on later reads.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Vector4>> Slices = new(ReadSlices);
    private static readonly Lazy<Dictionary<string, AudioClip>> EffectClips = new(() => ReadClips("effects", "*.wav"));
    private static readonly Lazy<Dictionary<string, AudioClip>> MusicClips = new(() => ReadClips("music", "*.ogg"));

    static Catalog() => Statics.OnReset(Templates.Clear);

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static IEnumerable<string> TemplatePaths => Templates.Keys.Order(StringComparer.Ordinal);

    public static IReadOnlyCollection<AudioClip> Effects => EffectClips.Value.Values;

    public static IReadOnlyCollection<AudioClip> Music => MusicClips.Value.Values;

    public static void Register(string path, Template template) => Templates[path] = template;

    public static Template? FindTemplate(string path) => Templates.GetValueOrDefault(path);

    public static Template Template(string path) => FindTemplate(path) ?? throw Missing("template", path);

    /// <summary>The picture assets/art/PATH.png.</summary>
    public static Sprite? FindSprite(string path) => Sprites.GetOrAdd(path, static path =>
    {
        // The null for an absent file is cached too, so a picture added later is not found until
        // the process restarts.
        string file = Path.Combine(Folder, "art", path + ".png");
        return File.Exists(file) ? Engine.Sprite.FromFile(path, file, Slices.Value.GetValueOrDefault(path)) : null;
    });

    /// <inheritdoc cref="FindSprite"/>
    public static Sprite Sprite(string path) => FindSprite(path) ?? throw Missing("sprite", path);

    /// <summary>The text of assets/text/PATH.txt.</summary>
    public static string? FindText(string path)
    {
        string file = Path.Combine(Folder, "text", path + ".txt");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>
    /// Effects are searched first, so an effect hides music of the same name and a hit leaves the
    /// music folder unread.
    /// </summary>
    public static AudioClip Clip(string name) =>
        EffectClips.Value.GetValueOrDefault(name) ?? MusicClips.Value.GetValueOrDefault(name) ?? throw Missing("clip", name);

    private static KeyNotFoundException Missing(string kind, string path) => new($"There is no {kind} \"{path}\".");

    private static Dictionary<string, AudioClip> ReadClips(string kind, string pattern)
    {
        string folder = Path.Combine(Folder, "audio", kind);
        // An absent folder counts as empty instead of making GetFiles throw.
        return (Directory.Exists(folder) ? Directory.GetFiles(folder, pattern) : [])
            .Order(StringComparer.Ordinal)
            .Select(file => new AudioClip(Path.GetFileNameWithoutExtension(file), file, IsMusic: kind == "music"))
            .ToDictionary(clip => clip.Name);
    }

    private static Dictionary<string, Vector4> ReadSlices()
    {
        string file = Path.Combine(Folder, "art", "slices.txt");
        var slices = new Dictionary<string, Vector4>();
        foreach (var (index, line) in (File.Exists(file) ? File.ReadAllLines(file) : []).Index())
        {
            // Text after # is dropped, so "ui/panel 4 6 4 6 # wood" leaves five words, and a blank
            // or comment line none.
            string[] words = line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;
            float[] sides = [.. words.Skip(1).Select(Pixels)];
            // The count is tested first because Min throws on an empty array; words that are no
            // integer arrive as -1 and fail the same test as negative ones.
            if (sides.Length != 4 || sides.Min() < 0)
                throw new InvalidDataException($"art/slices.txt:{index + 1}: expected a path, then left, top, right and bottom.");
            slices[words[0]] = new Vector4(sides);
        }

        return slices;

        static float Pixels(string word) => int.TryParse(word, CultureInfo.InvariantCulture, out int pixels) ? pixels : -1;
    }
}
