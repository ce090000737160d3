using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>
/// The game's own name for the message box: shows <see cref="TripleMainScript.message"/>, closes after a second or on
/// Escape, and keeps the open box in its own static.
/// </summary>
public class TrippleMsgScript : MsgBoxScript
{
    public static TrippleMsgScript? msgBoxScript;

    protected override float Life => 1f;
    protected override bool ClosesOnEscape => true;

    protected override void Start()
    {
        msgBoxScript = this;
        SetMessage(TripleMainScript.message);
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
