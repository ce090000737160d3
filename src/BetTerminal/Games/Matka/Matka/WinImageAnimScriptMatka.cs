using System.Globalization;
using Engine;

namespace BetTerminal.Games.Matka.Matka;

/// <summary>
/// The lamps round the win window: lit with the window, they chase once round it, each lamp turning white
/// for a tenth of a second and then red, while the window shows the amount won.
/// </summary>
public sealed class WinImageAnimScriptMatka : Component
{
    public const int LampCount = 32;
    public const float LampSeconds = 0.1f;

    /// <summary>The time the chase takes to run round once.</summary>
    public const float ChaseSeconds = LampCount * LampSeconds;

    /// <summary>The lamps' parent: lamps 0-31, then the amount panel (whose first child is the amount).</summary>
    public SceneObject? m_starimage;

    /// <summary>The lamp frame's own picture.</summary>
    public Graphic? frame;

    public Image?[] lamps = new Image?[LampCount];

    /// <summary>The lit lamp's halo, moved to the lamp the chase is on; hidden when none is lit.</summary>
    public Image? glow;
    public Text? amountText;

    /// <summary>The lamp lit and the lamp at rest.</summary>
    public Color m_whiteImage = Ui.Theme.Matka.LampLit, m_RedImage = Ui.Theme.Matka.LampRest;

    /// <summary>A chase asked for, and whether one may start.</summary>
    public bool m_StarBool;
    public bool UpdateControl = true;

    private bool _chasing;
    private float _elapsed;
    private int _lit = -1;

    /// <summary>The lamp shown white now; -1 when none is.</summary>
    public int LitLamp => _lit;

    /// <summary>True while the chase runs round.</summary>
    public bool Chasing => _chasing;

    /// <summary>The window's lamps and amount on, and a chase asked for.</summary>
    public void Enablestar(double won)
    {
        if (frame != null) frame.Enabled = true;
        SetLampsShown(true);
        for (int i = 0; i < lamps.Length; i++) Paint(i, m_RedImage);
        if (amountText != null) amountText.Content = won.ToString("0.00", CultureInfo.InvariantCulture);
        _chasing = false;
        _lit = -1;
        m_StarBool = UpdateControl = true;
    }

    /// <summary>The amount blanked, the lamps and the frame off, the chase ended.</summary>
    public void Disableestar()
    {
        if (amountText != null) amountText.Content = " ";
        SetLampsShown(false);
        if (frame != null) frame.Enabled = false;
        m_StarBool = false;
        _chasing = false;
        _lit = -1;
        Halo(-1);
    }

    protected override void Step()
    {
        if (m_StarBool && UpdateControl)
        {
            UpdateControl = false;
            m_StarBool = false;
            _chasing = true;
            _elapsed = 0;
            _lit = 0;
            Paint(0, m_whiteImage);
            Halo(0);
            return;
        }
        if (!_chasing) return;
        _elapsed += Time.DeltaTime;
        int next = Math.Min(LampCount, (int)(_elapsed / LampSeconds));
        if (next == _lit) return;
        // A long frame may pass several lamps: each one passed is red again.
        for (int i = Math.Max(0, _lit); i < next; i++) Paint(i, m_RedImage);
        if (next >= LampCount)
        {
            _chasing = false;
            _lit = -1;
            Halo(-1);
            return;
        }
        _lit = next;
        Paint(next, m_whiteImage);
        Halo(next);
    }

    /// <summary>The halo over lamp <paramref name="i"/>, or hidden for -1.</summary>
    private void Halo(int i)
    {
        if (glow == null || glow.IsDestroyed) return;
        var lamp = i >= 0 ? lamps[i] : null;
        bool shown = lamp != null && !lamp.IsDestroyed;
        if (glow.SceneObject.ActiveSelf != shown) glow.SceneObject.SetActive(shown);
        if (shown) glow.Transform.AnchoredPosition = lamp!.Transform.AnchoredPosition;
    }

    private void Paint(int i, Color colour)
    {
        var lamp = lamps[i];
        if (lamp != null && !lamp.IsDestroyed && !lamp.Color.Equals(colour)) lamp.Color = colour;
    }

    private void SetLampsShown(bool shown)
    {
        if (m_starimage == null) return;
        for (int i = 0; i < m_starimage.ChildCount; i++)
        {
            var child = m_starimage.GetChild(i);
            if (child.ActiveSelf != shown) child.SetActive(shown);
        }
    }
}
