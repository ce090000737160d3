using System.Collections;
using System.Globalization;
using System.Numerics;
using BetTerminal.Shell.Menu;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// The big-win banner of the jackpot wheels: a picture that its animation brings in, the amount won
/// written on it a second after the start, and a ring of 30 star lights on which four lit stars chase one
/// another for as long as the banner's object stays active. The animation calls it through events
/// ("AniamtionStart" at its start, then "Enableimage"); the screen activates the object when a draw wins
/// and deactivates it when it clears the board, which stops every routine.
/// </summary>
public sealed class WinImageAnimScript : Component
{
    public const int StarCount = 30;
    public const float ChaseStep = 0.051f;

    /// <summary>The banner's animator; integer "WinImage" is 1 while the banner plays, 2 otherwise.</summary>
    public Animator? m_WinImageAnim;
    /// <summary>The banner picture: its image and children 0 to 30 with images; child 30's first child carries the amount.</summary>
    public SceneObject? m_winimageObj;
    /// <summary>The 30 star lights in ring order.</summary>
    public SceneObject? m_starimages;
    public Sprite? m_starred, m_starWhite;
    /// <summary>The amount text last written.</summary>
    public string Amount = "";

    // Start requests of the four chases, each consumed once per frame.
    public bool controlupdate, controlupdateopposite, controlupdate1, controlupdate2;

    private Image?[] _stars = Array.Empty<Image?>();

    protected override void Wake()
    {
        SceneObject.RegisterMessage(nameof(AniamtionStart), AniamtionStart);
        SceneObject.RegisterMessage(nameof(Enableimage), Enableimage);
        SceneObject.RegisterMessage(nameof(Disableimage), Disableimage);
        SceneObject.RegisterMessage(nameof(AmoutInsert), AmoutInsert);
        if (SceneObject.Exists(m_starimages))
        {
            _stars = new Image?[Math.Min(StarCount, m_starimages.ChildCount)];
            for (int i = 0; i < _stars.Length; i++) _stars[i] = m_starimages.GetChild(i).GetComponent<Image>();
        }
    }

    protected override void OnEnable()
    {
        m_WinImageAnim?.SetInteger("WinImage", 2);
        controlupdate = controlupdateopposite = controlupdate1 = controlupdate2 = false;
        Array.Fill(_chaseStar, -1);
    }

    /// <summary>The animation's start: pictures hidden, stars at rest, the amount shown a second later.</summary>
    public void AniamtionStart()
    {
        // A banner shown before may have had its picture put away by the animation's end.
        if (SceneObject.Exists(m_winimageObj) && !m_winimageObj.ActiveSelf) m_winimageObj.SetActive(true);
        SetPictures(false);
        for (int i = 0; i < _stars.Length; i++) Rest(i);
        m_WinImageAnim?.SetInteger("WinImage", 1);
        StartRoutine(WinImageWait());
    }

    public void Enableimage() => SetPictures(true);

    public void Disableimage()
    {
        if (SceneObject.Exists(m_winimageObj)) m_winimageObj.SetActive(false);
    }

    public void AmoutInsert() { }

    private void SetPictures(bool on)
    {
        if (!SceneObject.Exists(m_winimageObj)) return;
        if (m_winimageObj.GetComponent<Graphic>() is { } own) own.Enabled = on;
        for (int i = 0; i <= StarCount && i < m_winimageObj.ChildCount; i++)
            if (m_winimageObj.GetChild(i).GetComponent<Graphic>() is { } g) g.Enabled = on;
    }

    private Text? AmountText =>
        SceneObject.Exists(m_winimageObj) && m_winimageObj.ChildCount > StarCount && m_winimageObj.GetChild(StarCount).ChildCount > 0
            ? m_winimageObj.GetChild(StarCount).GetChild(0).GetComponent<Text>()
            : null;

    private IEnumerator WinImageWait()
    {
        var text = AmountText;
        if (text != null) text.Enabled = false;
        yield return Wait.Seconds(1);
        if (text != null) text.Enabled = true;
        Amount = AmountFor(World.Scenes.ActiveSceneName, Globals.totalWin, Amount);
        if (text != null) text.Content = Amount;
        controlupdate = true;
        yield return Wait.Seconds(2);
        m_WinImageAnim?.SetInteger("WinImage", 2);
    }

    /// <summary>
    /// The amount as the scene writes it (each game's scene says how: the three-digit jackpot scene as
    /// money, empty for 0; the one- and two-digit jackpot scenes with <see cref="TwoDecimals"/>); any other
    /// scene keeps the last text.
    /// </summary>
    public static string AmountFor(string scene, double totalWin, string last) =>
        GameSeams.SceneNamed(scene)?.WinAmount is { } amount ? amount(totalWin) : last;

    /// <summary>The win with two decimals, "0.00" for 0.</summary>
    public static string TwoDecimals(double totalWin) => string.Format(CultureInfo.InvariantCulture, "{0:0.00}", totalWin);

    protected override void Step()
    {
        // Each request is consumed once per frame and starts its chase afresh at star 0.
        if (controlupdate) { controlupdate = false; StartChase(0); }
        if (controlupdateopposite) { controlupdateopposite = false; StartChase(1); }
        if (controlupdate1) { controlupdate1 = false; StartChase(2); }
        if (controlupdate2) { controlupdate2 = false; StartChase(3); }
        float dt = Time.DeltaTime;
        for (int c = 0; c < Chases; c++) StepChase(c, dt);
    }

    private const int Chases = 4;
    // Where each chase is (-1 when it does not run) and how long its star has been lit; kept in fields
    // so that the chases allocate nothing while they run.
    private readonly int[] _chaseStar = { -1, -1, -1, -1 };
    private readonly float[] _chaseLit = new float[Chases];

    private void StartChase(int chase)
    {
        if (_stars.Length == 0) return;
        if (_chaseStar[chase] >= 0) Rest(_chaseStar[chase]);
        _chaseStar[chase] = 0;
        _chaseLit[chase] = 0;
        Lit(0);
    }

    /// <summary>
    /// A chase lights each star in turn for one step. Its first star's return to rest asks for the next
    /// chase (A for B, B for C, C for D), so four lit stars run a step apart; the lap's end asks for the
    /// next lap of the same chase.
    /// </summary>
    private void StepChase(int chase, float dt)
    {
        int i = _chaseStar[chase];
        if (i < 0) return;
        _chaseLit[chase] += dt;
        if (_chaseLit[chase] < ChaseStep) return;
        _chaseLit[chase] = 0;
        Rest(i);
        if (i == 0)
        {
            if (chase == 0) controlupdateopposite = true;
            else if (chase == 1) controlupdate1 = true;
            else if (chase == 2) controlupdate2 = true;
        }
        if (++i < _stars.Length)
        {
            _chaseStar[chase] = i;
            Lit(i);
            return;
        }
        _chaseStar[chase] = -1;
        switch (chase)
        {
            case 0: controlupdate = true; break;
            case 1: controlupdateopposite = true; break;
            case 2: controlupdate1 = true; break;
            default: controlupdate2 = true; break;
        }
    }

    private void Lit(int i)
    {
        if (_stars[i] is not { } s || s.IsDestroyed) return;
        s.Sprite = m_starWhite;
        s.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
    }

    private void Rest(int i)
    {
        if (_stars[i] is not { } s || s.IsDestroyed) return;
        s.Sprite = m_starred;
        s.Transform.LocalScale = Vector3.One;
    }

    /// <summary>How many stars are lit now (for the display's tests).</summary>
    public int LitStars()
    {
        int n = 0;
        foreach (var s in _stars) if (s != null && s.Sprite == m_starWhite && m_starWhite != null) n++;
        return n;
    }
}
