using System.Collections;
using BetTerminal.Data;
using BetTerminal.Games;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Reports;

/// <summary>A small dialog with a close button and a close-and-quit button.</summary>
public class HistoryDialogScript : Component
{
    public void CloseButtonClick() => SceneObject.Destroy(SceneObject);

    public void CloseAndQuit() => World.Platform.Quit();
}
