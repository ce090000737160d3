using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// The sound drawer of a game screen: background music on or off and its volume, held in the session
/// for the run and applied again by every screen's drawer when it starts. It slides like the chip
/// drawer, and the two exclude each other.
/// </summary>
public class SoundController : Component
{
    public const string AudioToggleName = "AudioToggle";
    public const float OpenHeight = 300;

    public AudioSource? m_backgroundMusic;
    public Toggle? m_audioToggle;
    public Slider? audioSliderObject;
    public Toggle? settings;
    public Transform? settingsMask;

    public static SoundController? obj;

    protected override void Start()
    {
        obj = this;
        m_audioToggle = SceneObject.FindByNameIncludingInactive(AudioToggleName)?.GetComponent<Toggle>() ?? m_audioToggle;
        if (m_audioToggle == null || m_backgroundMusic == null || audioSliderObject == null || settingsMask == null)
        {
            if (settingsMask?.SceneObject.GetComponent<Mask>() is { } plain) plain.Enabled = true;
            return;
        }
        m_backgroundMusic.Mute = !Globals.m_backgroundMusicState;
        audioSliderObject.SetValueWithoutNotify(Globals.m_bgMusicSliderValue);
        AudioListener.Volume = Globals.m_bgMusicSliderValue;
        m_backgroundMusic.Volume = Globals.m_bgMusicSliderValue;
        audioSliderObject.OnValueChanged.AddListener(_ => AudioSliderValueChangeCheck());
        var toggle = m_audioToggle;
        toggle.OnValueChanged.AddListener(_ => AudioToggleValueChanged(toggle));
        toggle.IsOn = Globals.m_backgroundMusicState;
        AudioToggleValueChanged(toggle);
        if (settingsMask.SceneObject.GetComponent<RectMask>() is { } clip) clip.Enabled = true;
    }

    protected override void OnDestroy()
    {
        if (obj == this) obj = null;
    }

    /// <summary>The slider moved: the music takes the volume, kept for the run.</summary>
    public void AudioSliderValueChangeCheck()
    {
        if (audioSliderObject == null) return;
        if (m_backgroundMusic != null) m_backgroundMusic.Volume = audioSliderObject.Value;
        Globals.m_bgMusicSliderValue = audioSliderObject.Value;
    }

    public void AudioToggleValueChanged(Toggle toggle)
    {
        if (audioSliderObject != null) audioSliderObject.Interactable = toggle.IsOn;
        Globals.m_backgroundMusicState = toggle.IsOn;
        if (m_backgroundMusic != null) m_backgroundMusic.Mute = !toggle.IsOn;
    }

    /// <summary>Sets the music's volume without keeping it.</summary>
    public void AudioSlider(float value)
    {
        if (m_backgroundMusic != null) m_backgroundMusic.Volume = value;
    }

    /// <summary>The settings toggle changed: the drawer slides towards its state.</summary>
    public void SettingsOnClickHandler(Toggle toggle)
    {
        if (settingsMask == null) return;
        var chips = chipsSelectScript.objChipsSelectScript is { IsDestroyed: false } c ? c.selectChipToggle : null;
        if (toggle.IsOn)
        {
            settingsMask.SceneObject.SetActive(true);
            if (chips is { IsOn: true }) chips.IsOn = false;
        }
        var mask = settingsMask;
        StartRoutine(DrawerMotion.Slide(mask, toggle.IsOn, OpenHeight, toggle, chips, () => mask.SceneObject.SetActive(false)));
    }
}
