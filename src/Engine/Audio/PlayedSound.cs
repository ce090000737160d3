namespace Engine;

/// <summary>What a backend was asked to play, for tests and diagnostics.</summary>
public readonly record struct PlayedSound(int Voice, string ClipName, float Volume, float Pitch, bool Loop, double At);
