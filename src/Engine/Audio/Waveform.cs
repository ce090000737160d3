/*
 * Selects the oscillator formula SoundBuilder.Tone evaluates per sample; Noise takes its default
 * branch.
 */
namespace Engine;

public enum Waveform { Sine, Square, Triangle, Saw, Noise }
