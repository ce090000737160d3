using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Matka.Matka;

/// <summary>
/// One Matka bet button: its index in the button table, its stake (its place in its scheme's table on the
/// board), the badge over it while it holds points, the coin that flies at the draw, and the click sound.
/// A press goes to the screen, which decides it.
/// </summary>
public class MatkaBetButtonScript : StakeButton
{
    /// <summary>The button's place in the button table (its label's index).</summary>
    public int index = -1;

    public IInteractableTarget? button;

    /// <summary>The badge (with its text) and the coin of the button, found under it by name.</summary>
    private SceneObject? _badge, _coin;
    private Text? _badgeText;
    private Image? _badgeImage;
    private int _shown = -1;
    private bool _shownDeleting;

    private int _alone;

    /// <summary>The stake on this number, in points (a button standing alone keeps its own).</summary>
    public int bet
    {
        get => MatkaMainScript.mainScript is { } s && s.Owns(this) ? s.Board.StakeAt(index) : _alone;
        set
        {
            if (MatkaMainScript.mainScript is { } s && s.Owns(this) && s.Board.SpotOf(index) is var (k, i)) k.Stakes[i] = value;
            else _alone = value;
        }
    }

    public int Bet => bet;

    internal override int Stake => bet;

    /// <summary>The coin that marks the button's stake at the draw; none when the look has none.</summary>
    internal SceneObject? Coin => _coin;

    protected override void Wake()
    {
        _badge = SceneObject.Find("Bet");
        _badgeText = _badge?.Find("Text")?.GetComponent<Text>();
        _badgeImage = _badge?.GetComponent<Image>();
        _coin = SceneObject.Find("Coin");
        FindBadge();
        button ??= GetComponent<Button>()?.AsButtonTarget();
    }

    public override void OnPointerDown(PointerEventData e)
    {
        if (GetComponent<AudioSource>() is { } click && MatkaMainScript.mainScript?.clickClip is { } clip) click.PlayOneShot(clip);
        MatkaMainScript.mainScript?.Press(this, e.Button);
    }

    /// <summary>The badge as the stake and delete mode say: written only when either changed.</summary>
    internal void Redraw(bool deleting)
    {
        int v = bet;
        if (v == _shown && deleting == _shownDeleting) return;
        _shown = v;
        _shownDeleting = deleting;
        if (_badge == null) return;
        if (_badge.ActiveSelf != v > 0) _badge.SetActive(v > 0);
        if (v <= 0) return;
        if (_badgeText != null) _badgeText.Content = Globals.GetCoinAmount(v);
        if (_badgeImage != null) _badgeImage.Color = deleting ? Ui.Theme.Matka.BadgeDeleting : Ui.Theme.Matka.Badge;
    }

    /// <summary>The win mark on or off.</summary>
    internal void Mark(bool won)
    {
        if (m_win != null && m_win.ActiveSelf != won) m_win.SetActive(won);
    }
}
