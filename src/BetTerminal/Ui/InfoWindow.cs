using Engine;

namespace BetTerminal.Ui;

/// <summary>
/// The info window of a game screen: three pages, one shown at a time by its toggles (the first page,
/// how to play or the history, then the payouts and the game rules); the paging controls show only with
/// the first page. The windows of the shell and the games are thin names over it that say which page
/// comes first, what opens with it and how the window closes.
/// </summary>
public abstract class InfoWindow : Component
{
    public Toggle? togglePayout, toggleGameRules;
    public SceneObject? objPayout, objGameRules;

    /// <summary>The toggle and the page that come first.</summary>
    protected abstract Toggle? FirstToggle { get; }
    protected abstract SceneObject? FirstPage { get; }

    /// <summary>The paging controls of the first page.</summary>
    protected abstract IEnumerable<SceneObject?> Paging { get; }

    /// <summary>What the first page needs each time it is shown (a history fetches its page).</summary>
    protected virtual void FirstPageShown()
    {
    }

    /// <summary>Makes each toggle show its page; a window calls it once its toggles are wired.</summary>
    protected void ListenToToggles()
    {
        foreach (var t in new[] { FirstToggle, togglePayout, toggleGameRules })
            t?.OnValueChanged.AddListener(_ => TogglesOnValueChanged());
    }

    public void TogglesOnValueChanged()
    {
        bool first = FirstToggle?.IsOn == true, payout = togglePayout?.IsOn == true, rules = toggleGameRules?.IsOn == true;
        Show(FirstPage, first);
        Show(objPayout, payout);
        Show(objGameRules, rules);
        if (first) FirstPageShown();
        // With every toggle off the paging stays as it was.
        if (first || payout || rules)
            foreach (var control in Paging) Show(control, first);
    }

    /// <summary>Removes the window; a window that only hides says so.</summary>
    public virtual void CloseInfoWindow() => SceneObject.Destroy(SceneObject);

    private static void Show(SceneObject? o, bool shown)
    {
        if (SceneObject.Exists(o)) o.SetActive(shown);
    }
}
