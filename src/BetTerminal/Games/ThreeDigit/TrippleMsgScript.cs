using System.Collections;
using System.Globalization;
using System.Numerics;
using BetTerminal.Reports;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>The game's own small message box: shows <see cref="TripleMainScript.message"/> and closes after a second.</summary>
public class TrippleMsgScript : Component
{
    public Text? message;
    public Button? button;
    public static TrippleMsgScript? msgBoxScript;

    protected override void Start()
    {
        if (message != null) message.Content = TripleMainScript.message;
        msgBoxScript = this;
        button?.OnClick.AddListener(CloseButtonClick);
        StartRoutine(CloseMessageBox());
    }

    protected override void Step()
    {
        if (Input.GetKeyDown(Key.Escape)) CloseButtonClick();
    }

    private IEnumerator CloseMessageBox()
    {
        yield return Wait.Seconds(1);
        if (SceneObject.FindByName(Shell.Widgets.MessageBox.BoxName) != null) CloseButtonClick();
    }

    public static void CloseButtonClick()
    {
        if (Exists(msgBoxScript)) SceneObject.Destroy(msgBoxScript.SceneObject);
        msgBoxScript = null;
    }
}
