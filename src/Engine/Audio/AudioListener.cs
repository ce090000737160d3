namespace Engine;

/// <summary>
/// The ear of the scene. Its volume is the master volume of all sound in the current world; it is
/// static because screens set it without holding a listener.
/// </summary>
public sealed class AudioListener : Component
{
    /// <summary>0..1; values outside are clamped.</summary>
    public static float Volume
    {
        get => AudioSystem.Current.MasterVolume;
        set => AudioSystem.Current.MasterVolume = value;
    }
}
