using System.Collections;
using BetTerminal.Data;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Connectivity;

public partial class Client : Component
{
    /// <summary>Template of the server-error box that the lost-link procedure shows.</summary>
    public SceneObject? objServerBox;

    public const string ServerCanvasName = "CanvasServer(Clone)";

    protected override void Start() => clientObj = this;

    /// <summary>Ends the run: the poll stops at once, the application quits 2 s later on the game clock.</summary>
    public IEnumerator ApplicationQuitForce()
    {
        Globals.isLoggedIn = false;
        yield return Wait.Seconds(2);
        World.Platform.Quit();
    }

    private void StartQuitRoutine()
    {
        if (IsDestroyed) return;
        StartRoutine(ApplicationQuitForce());
    }

    private void ShowServerBox(string text)
    {
        if (objServerBox is null) return;
        var canvas = SceneObject.FindByName(ServerCanvasName);
        var box = SceneObject.Instantiate(objServerBox, canvas);
        box.SetActive(true); // the template itself may be kept inactive
        if (box.ChildCount == 0) return;
        var label = box.GetChild(0).GetComponentInChildren<ITextTarget>(includeInactive: true);
        if (label is not null) label.text = text;
    }

    private static void ShowMessage(string text) => MessageBox.Show(text);

    private static void ShowUpdatePopup() => MobilepopUp.MessageBoxIObj1?.MsgPopup();

    private static double RealtimeSinceStartup() => Globals.RealtimeSinceStartup();
}
