using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>The shared button click: one clip played on the audio source beside it, overlapping plays allowed.</summary>
public class ButtonsoundScript : Component
{
    public AudioClip? btnSound;

    public static AudioSource? btnaudio;
    public static ButtonsoundScript? objButtonsoundScript;

    protected override void Start()
    {
        btnaudio = GetComponent<AudioSource>();
        objButtonsoundScript = this;
    }

    protected override void OnDestroy()
    {
        if (objButtonsoundScript == this) objButtonsoundScript = null;
    }

    public void OnclickBtnsound()
    {
        if (btnaudio is { IsDestroyed: false } source && btnSound != null) source.PlayOneShot(btnSound);
    }
}
