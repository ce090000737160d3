using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Shell.Menu;

/// <summary>
/// The header above the tabs: the user, the terminal number, the balance and the server clock, kept
/// current each frame. The bar shows while a session is logged in (and while its run ends), except over the older lobby,
/// which has a top bar of its own.
/// </summary>
public class TerminalHeader : Component
{
    public Canvas? BarCanvas;
    public Text? UserText, TerminalText, BalanceText, ClockText, DateText;
    public SceneObject? LobbyButton;

    private string _lastBalance = "", _lastClock = "";
    private uint _lastMachine = uint.MaxValue;
    private double _lastMoney = double.NaN;
    private long _lastSecond = -1;
    private DateTime _lastDate;

    protected override void LateStep()
    {
        string scene = World.Scenes.ActiveSceneName;
        bool inLobby = SceneNames.MainScenes.Contains(scene);
        // A run that is ending keeps its header under the box that says why.
        bool show = (Globals.isLoggedIn || Globals.isEnding) && !inLobby && scene != SceneNames.Login;
        if (BarCanvas != null && BarCanvas.Enabled != show) BarCanvas.Enabled = show;
        if (!show) return;

        if (UserText != null && !string.Equals(UserText.Content, Globals.UserName, StringComparison.OrdinalIgnoreCase)) UserText.Content = Globals.UserName.ToUpperInvariant();
        if (_lastMachine != Globals.machine && TerminalText != null)
        {
            _lastMachine = Globals.machine;
            TerminalText.Content = Globals.machine.ToString(CultureInfo.InvariantCulture);
        }
        // Balance and clock are formatted only when they change: the money, or the clock's second.
        if (Globals.UserMoney != _lastMoney)
        {
            _lastMoney = Globals.UserMoney;
            string balance = double.IsFinite(Globals.UserMoney) ? Globals.UserMoney.ToString("F2", CultureInfo.InvariantCulture) : "";
            if (balance != _lastBalance && BalanceText != null)
            {
                _lastBalance = balance;
                BalanceText.Content = balance;
            }
        }
        var now = Globals.GetServerTime();
        long second = now.Ticks / TimeSpan.TicksPerSecond;
        string clock = second == _lastSecond ? _lastClock : now.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
        _lastSecond = second;
        if (clock != _lastClock)
        {
            _lastClock = clock;
            if (ClockText != null) ClockText.Content = clock;
            // The date only when the day turns.
            if (DateText != null && now.Date != _lastDate)
            {
                _lastDate = now.Date;
                DateText.Content = now.ToString("dd MMM yyyy", CultureInfo.InvariantCulture).ToUpperInvariant();
            }
        }
        LobbyButton?.SetActive(World.Scenes.IsRegistered(SceneNames.ProfileMainScene));
    }
}
