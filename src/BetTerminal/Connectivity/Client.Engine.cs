using System.Collections;
using BetTerminal.Data;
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
        if (box.ChildCount > 0) ServerBoxText.Set(box.GetChild(0), text);
    }

    private static void ShowMessage(string text) => MessageBox.Show(text);

    private static void ShowUpdatePopup() => MobilepopUp.MessageBoxIObj1?.MsgPopup();

    private static double RealtimeSinceStartup() =>
        World.HasCurrent ? World.Current.Time.RealtimeSinceStartup : 0;
}
