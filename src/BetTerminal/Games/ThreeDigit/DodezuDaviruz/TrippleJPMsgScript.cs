using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>
/// The game's own name for the message box: shows <see cref="TrippleJPMainScript.message"/>, closes after a second or on
/// Escape, and keeps the open box in its own static.
/// </summary>
public sealed class TrippleJPMsgScript : MsgBoxScript
{
    public static TrippleJPMsgScript? msgBoxScript;

    protected override float Life => 1f;
    protected override bool ClosesOnEscape => true;

    protected override void Start()
    {
        msgBoxScript = this;
        SetMessage(TrippleJPMainScript.message);
        base.Start();
    }

    protected override void OnDestroy()
    {
        if (msgBoxScript == this) msgBoxScript = null;
    }

    /// <summary>Closes the open box, if any.</summary>
    public static new void CloseButtonClick()
    {
        if (SceneObject.Exists(msgBoxScript?.SceneObject)) SceneObject.Destroy(msgBoxScript.SceneObject);
        msgBoxScript = null;
    }
}
