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

    /// <summary>The exit code of a run that ended because a server link was lost.</summary>
    public const int LostLinkExitCode = 3;

    /// <summary>The exit code of a run that the server ended because the device's clock is off.</summary>
    public const int DeviceClockExitCode = 4;

    /// <summary>
    /// Ends the run: the poll stops at once, the application quits once the box has been on screen
    /// for 2 s of real time, with <paramref name="exitCode"/> saying why. The screen and its header
    /// stay as they were until then, so that the reason is read where the user was.
    /// </summary>
    public IEnumerator ApplicationQuitForce(int exitCode = LostLinkExitCode)
    {
        Globals.isEnding = true;
        Globals.isLoggedIn = false;
        // The frame that found the link gone may have waited long on the server; its length must
        // not count as time the box was shown, so the 2 s start with the next frame. A slowed game
        // clock must not delay the end either.
        yield return Wait.NextFrame;
        yield return Wait.RealSeconds(2);
        World.Platform.Quit(exitCode);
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
