using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// The info window of a game screen: how to play, payouts and game rules, one section per toggle; the
/// paging buttons show only with how to play. Closing it hides the window, or does what the screen's
/// binding puts in its place (a screen that shows the window as a canvas of its own switches its
/// canvases back), and gives the screen back what the window covered.
/// </summary>
public class InfoWindowScript : Component
{
    public Toggle? toggleHowToPlay, togglePayout, toggleGameRules;
    public SceneObject? objHowToPlay, objPayout, objGameRules;
    public Button?[] m_navigateButtons = Array.Empty<Button?>();

    /// <summary>Set by a screen that closes the window its own way instead of hiding its object.</summary>
    public Action? CloseInstead;
    /// <summary>What the screen shows again once the window is closed.</summary>
    public Action? RestoreScreen;

    protected override void Start()
    {
        foreach (var t in new[] { toggleHowToPlay, togglePayout, toggleGameRules })
            t?.OnValueChanged.AddListener(_ => TogglesOnValueChanged());
    }

    public void TogglesOnValueChanged()
    {
        Show(objHowToPlay, toggleHowToPlay?.IsOn == true);
        Show(objPayout, togglePayout?.IsOn == true);
        Show(objGameRules, toggleGameRules?.IsOn == true);
        if (toggleHowToPlay?.IsOn == true) ShowPaging(true);
        else if (togglePayout?.IsOn == true || toggleGameRules?.IsOn == true) ShowPaging(false);
    }

    private void ShowPaging(bool shown)
    {
        foreach (var b in m_navigateButtons)
            if (b is { IsDestroyed: false }) b.SceneObject.SetActive(shown);
    }

    private static void Show(SceneObject? o, bool shown)
    {
        if (SceneObject.Exists(o)) o.SetActive(shown);
    }

    public void CloseInfoWindow()
    {
        if (CloseInstead != null) CloseInstead();
        else SceneObject.SetActive(false);
        RestoreScreen?.Invoke();
    }
}
