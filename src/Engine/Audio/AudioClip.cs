namespace Muster.Engine;

/// <summary>A sound file. Music is streamed; effects are decoded whole.</summary>
public sealed record AudioClip(string Name, string File, bool IsMusic);
