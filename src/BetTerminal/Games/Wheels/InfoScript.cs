using BetTerminal.Reports;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>The three-digit games' info window: the history first (it fetches its page when shown), then payout and rules.</summary>
public class InfoScript : InfoWindow
{
    public Toggle? toggleHistory;
    public SceneObject? ObjHistory;
    /// <summary>The history panel's paging buttons.</summary>
    public SceneObject?[] m_navigateButtons = Array.Empty<SceneObject?>();
    /// <summary>The page label.</summary>
    public SceneObject? m_navText;

    protected override Toggle? FirstToggle => toggleHistory;
    protected override SceneObject? FirstPage => ObjHistory;
    protected override IEnumerable<SceneObject?> Paging => m_navigateButtons.Append(m_navText);

    protected override void Wake() => ListenToToggles();

    protected override void FirstPageShown() => History.m_history?.OpenHistory();
}
