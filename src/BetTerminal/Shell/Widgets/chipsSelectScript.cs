using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// The chip drawer: a toggle that slides a masked strip of chips open and shut. It and the sound
/// drawer exclude each other: opening one shuts the other.
/// </summary>
public class chipsSelectScript : Component
{
    public const float DefaultOpenHeight = 300;

    public float chipMaskMaxHeight;
    public Toggle? selectChipToggle;
    public Transform? selectChipMask;

    public static chipsSelectScript? objChipsSelectScript;

    protected override void Start()
    {
        objChipsSelectScript = this;
        selectChipToggle?.OnValueChanged.AddListener(_ => OnClickSelectChip(selectChipToggle));
        if (chipMaskMaxHeight == 0) chipMaskMaxHeight = DefaultOpenHeight;
    }

    protected override void OnDestroy()
    {
        if (objChipsSelectScript == this) objChipsSelectScript = null;
    }

    public void OnClickSelectChip(Toggle toggle)
    {
        if (selectChipMask == null) return;
        var sound = SoundController.obj is { IsDestroyed: false } s ? s.settings : null;
        // Opening shuts the sound drawer first, while its toggle can still be switched.
        if (toggle.IsOn && sound is { IsOn: true }) sound.IsOn = false;
        StartRoutine(DrawerMotion.Slide(selectChipMask, toggle.IsOn, chipMaskMaxHeight, toggle, sound));
    }
}
