namespace Lagoon.Engine.Audio;

/// <summary>A sound a headless player started: which clip, at what volume, and whether as a one-shot.</summary>
public readonly record struct PlayedSound(string Clip, float Volume, bool OneShot, double At);
