using Engine;

namespace BetTerminal.Games.NumberTable.Pick3;

/// <summary>
/// The keypad's holder: the keypad rests out of view, slides up when a cell is first selected, and slides
/// down again by its HIDE KEYPAD key; the next cell selected brings it back. The holder clips it, and a
/// keypad at rest below takes no clicks (it is switched off).
/// </summary>
public sealed class DGmoving : Component
{
    public const float SlideSeconds = 0.5f;

    /// <summary>Slides the live keypad up (a cell or a customize field was selected).</summary>
    public static event Action? keyboardup;

    public static DGmoving? obj_DGMoving;

    /// <summary>The keypad that slides, the holder's size.</summary>
    public SceneObject? m_obj;
    public float Width, Height;

    /// <summary>0 at rest below, 1 in view.</summary>
    private float _shown;
    private int _towards;

    public bool IsUp => _shown >= 1 && _towards == 0;
    public bool IsDown => _shown <= 0 && _towards == 0;

    public static void RaiseKeyboardUp() => keyboardup?.Invoke();

    protected override void Wake() => obj_DGMoving = this;

    protected override void OnEnable() => keyboardup += Up;

    protected override void OnDisable() => keyboardup -= Up;

    protected override void OnDestroy()
    {
        if (obj_DGMoving == this) obj_DGMoving = null;
    }

    public void Up()
    {
        Controls.SetActive(m_obj, true);
        _towards = _shown < 1 ? 1 : 0;
    }

    /// <summary>The keypad's close key: it slides down, and the next selected cell raises it again.</summary>
    public void Down()
    {
        FB_GameManager.keypadcount = 0;
        _towards = _shown > 0 ? -1 : 0;
    }

    protected override void Step()
    {
        if (_towards == 0) return;
        _shown = Math.Clamp(_shown + _towards * World.Time.DeltaTime / SlideSeconds, 0, 1);
        m_obj?.Place(0, (1 - _shown) * Height, Width, Height);
        if (_shown is > 0 and < 1) return;
        if (_shown <= 0) Controls.SetActive(m_obj, false);
        _towards = 0;
    }
}
