using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// The shell's info window: how to play, payouts and game rules, the paging buttons with how to play.
/// Closing it hides the window, or does what the screen's binding puts in its place (a screen that
/// shows the window as a canvas of its own switches its canvases back), and gives the screen back what
/// the window covered.
/// </summary>
public class InfoWindowScript : InfoWindow
{
    public Toggle? toggleHowToPlay;
    public SceneObject? objHowToPlay;
    public Button?[] m_navigateButtons = Array.Empty<Button?>();

    /// <summary>Set by a screen that closes the window its own way instead of hiding its object.</summary>
    public Action? CloseInstead;
    /// <summary>What the screen shows again once the window is closed.</summary>
    public Action? RestoreScreen;

    protected override Toggle? FirstToggle => toggleHowToPlay;
    protected override SceneObject? FirstPage => objHowToPlay;
    protected override IEnumerable<SceneObject?> Paging =>
        m_navigateButtons.Select(b => b is { IsDestroyed: false } ? b.SceneObject : null);

    protected override void Start() => ListenToToggles();

    public override void CloseInfoWindow()
    {
        if (CloseInstead != null) CloseInstead();
        else SceneObject.SetActive(false);
        RestoreScreen?.Invoke();
    }
}
