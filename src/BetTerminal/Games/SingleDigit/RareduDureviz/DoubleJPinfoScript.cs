using Engine;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>The double jackpot's info window: history (it fetches its page when shown), payout and rules.</summary>
public class DoubleJPinfoScript : InfoWindow
{
    public Toggle? toggleHistory;
    public SceneObject? ObjHistory;
    public SceneObject?[] m_navigateButtons = Array.Empty<SceneObject?>();
    public SceneObject? m_navText;

    protected override Toggle? FirstToggle => toggleHistory;
    protected override SceneObject? FirstPage => ObjHistory;
    protected override IEnumerable<SceneObject?> Paging => m_navigateButtons.Append(m_navText);

    protected override void Start() => ListenToToggles();

    protected override void FirstPageShown() => DoubleHistoryClick.m_DoubleHistoryClick?.OpenHistory();
}
