namespace Engine;

/// <summary>
/// The world's audio: the backend every source plays through and the master volume. Until a window
/// host installs a device backend, a <see cref="SilentAudioBackend"/> on the real-time clock plays.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    private IAudioBackend _backend;
    private float _master = 1;

    private AudioSystem(World world)
    {
        _backend = new SilentAudioBackend(() => world.Time.RealtimeSinceStartup);
    }

    /// <summary>The audio of a world, made on first use.</summary>
    public static AudioSystem Of(World world) => world.GetOrAddSystem(() => new AudioSystem(world));
    public static AudioSystem Current => Of(World.Current);

    public int Order => 900;

    /// <summary>
    /// The backend sources play through. Set it before anything plays: voices already started on
    /// the old backend stay there, and the old backend is disposed.
    /// </summary>
    public IAudioBackend Backend
    {
        get => _backend;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (ReferenceEquals(value, _backend)) return;
            _backend.Dispose();
            _backend = value;
            _backend.MasterVolume = _master;
        }
    }

    /// <summary>The volume of all sound, 0..1 (the listener's volume).</summary>
    public float MasterVolume
    {
        get => _master;
        set
        {
            _master = Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1);
            _backend.MasterVolume = _master;
        }
    }

    void IFrameSystem.BeforeStep(World world) => _backend.Update();
}
